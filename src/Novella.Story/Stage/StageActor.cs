using System.Numerics;
using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Commands;

namespace Novella.Story.Stage;

/// <summary>
/// An actor on stage: a scene object below the stage canvas with an id, an appearance, visibility, a position
/// (canvas units from the stage's centre, y down) and a tint. Casts make actors and drive their fades.
/// </summary>
public abstract class StageActor
{
    private bool visible;
    private float alpha;
    private Color tint = Color.White;
    private int fadeVersion;

    protected StageActor(string id, ActorConfig config)
    {
        Id = id;
        Config = config;
    }

    public string Id { get; }

    public ActorConfig Config { get; }

    /// <summary>The actor's scene object (set when its cast places it on stage).</summary>
    public SceneObject Object { get; private set; } = null!;

    public SceneWorld World => Object.World;

    /// <summary>The appearance shown ("" until one is set).</summary>
    public string Appearance { get; private set; } = "";

    /// <summary>Shown or hidden; setting it shows or hides at once.</summary>
    public bool Visible
    {
        get => visible;
        set
        {
            fadeVersion++;
            visible = value;
            SetAlpha(value ? 1 : 0);
        }
    }

    /// <summary>Opacity now (0..1); follows fades.</summary>
    public float Alpha => alpha;

    public Vector3 Position
    {
        get => new(Object.Transform.LocalPosition, PositionZ);
        set
        {
            Object.Transform.LocalPosition = new Vector2(value.X, value.Y);
            PositionZ = value.Z;
        }
    }

    private float PositionZ { get; set; }

    public Color Tint
    {
        get => tint;
        set
        {
            tint = value;
            ApplyLook(alpha);
        }
    }

    internal void PlaceOnStage(SceneObject obj)
    {
        Object = obj;
        OnPlaced();
        SetAlpha(0);
    }

    /// <summary>Builds the actor's own components below <see cref="Object"/>.</summary>
    protected abstract void OnPlaced();

    /// <summary>Draws the actor at the given opacity and <see cref="Tint"/>.</summary>
    protected abstract void ApplyLook(float opacity);

    /// <summary>Shows the appearance's content; the base only records it.</summary>
    protected virtual void ShowAppearance(string appearance) { }

    /// <summary>Changes the appearance; a fade of the duration where the actor supports one.</summary>
    public virtual Task ChangeAppearance(string appearance, float duration, EasingKind easing, CommandToken? token)
    {
        Appearance = appearance;
        ShowAppearance(appearance);
        return StoryTask.Done;
    }

    /// <summary>Fades to shown or hidden; ends when the fade is over (at once when completion is requested).</summary>
    public virtual async Task FadeVisibility(bool visible, float duration, EasingKind easing, CommandToken? token)
    {
        var version = ++fadeVersion;
        this.visible = visible;
        var from = alpha;
        var to = visible ? 1f : 0f;
        await StageTween.Run(World, duration, easing, t =>
        {
            if (version == fadeVersion && !Object.IsDestroyed) SetAlpha(from + (to - from) * t);
        }, token);
    }

    private void SetAlpha(float value)
    {
        alpha = value;
        if (Object is not null) ApplyLook(value);
    }

    /// <summary>Takes the actor off stage: its object goes at the end of the frame.</summary>
    public virtual void Remove()
    {
        fadeVersion++;
        Object.DestroyLater();
    }

    public ActorState Save() => new()
    {
        Id = Id,
        Appearance = Appearance,
        Visible = visible,
        Position = new[] { Position.X, Position.Y, Position.Z },
        Tint = new[] { tint.R, tint.G, tint.B, tint.A },
    };

    public void Load(ActorState state)
    {
        if (state.Appearance.Length > 0) ChangeAppearance(state.Appearance, 0, EasingKind.Linear, null);
        if (state.Position.Length >= 3) Position = new Vector3(state.Position[0], state.Position[1], state.Position[2]);
        if (state.Tint.Length >= 4) Tint = new Color(state.Tint[0], state.Tint[1], state.Tint[2], state.Tint[3]);
        Visible = state.Visible;
    }

    public override string ToString() => $"{GetType().Name} \"{Id}\"";
}
