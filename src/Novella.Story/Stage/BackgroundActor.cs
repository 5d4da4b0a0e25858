using System.Numerics;
using Novella.Engine.Ui;

namespace Novella.Story.Stage;

/// <summary>A background picture filling the stage: "Art/Backgrounds/APPEARANCE.png" ("name/pose" for a pose).</summary>
public sealed class BackgroundActor : PictureActor
{
    public BackgroundActor(string id, ActorConfig config) : base(id, config) { }

    protected override string Folder => "Backgrounds";

    protected override Vector2 DrawSize(Picture? picture) => UiCanvas.ReferenceSize;
}
