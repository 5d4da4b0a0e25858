using System.Numerics;
using Novella.Engine.Ui;

namespace Novella.Story.Stage;

/// <summary>A character drawn from one picture per appearance: "Art/Characters/ID/APPEARANCE.png", at the picture's size.</summary>
public sealed class CharacterActor : PictureActor
{
    private static readonly Vector2 PlaceholderSize = new(480, 864);

    public CharacterActor(string id, ActorConfig config) : base(id, config) { }

    protected override string Folder => "Characters/" + Id;

    protected override Vector2 DrawSize(Picture? picture) => picture?.Rect.Size ?? PlaceholderSize;
}
