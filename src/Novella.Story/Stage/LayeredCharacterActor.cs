namespace Novella.Story.Stage;

/// <summary>A character built by its configuration (layers below its object) and drawn by its <see cref="LayeredCharacterView"/>.</summary>
public sealed class LayeredCharacterActor : StageActor
{
    private LayeredCharacterView view = null!;

    public LayeredCharacterActor(string id, ActorConfig config) : base(id, config) { }

    public LayeredCharacterView View => view;

    protected override void OnPlaced()
    {
        Config.Build?.Invoke(Object);
        view = Object.Component<LayeredCharacterView>() ?? Object.Add<LayeredCharacterView>();
    }

    protected override void ShowAppearance(string appearance) => view.Apply(appearance);

    protected override void ApplyLook(float opacity) => view.Tint = Tint.WithAlpha(Tint.A * opacity);
}
