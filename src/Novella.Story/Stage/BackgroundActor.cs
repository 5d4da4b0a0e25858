/*
 * Gives PictureActor the folder, draw order, pivot and sizes for a stage-filling picture; loading,
 * placeholders and cross-fades run in that base class.
 */
using System.Numerics;
using Novella.Engine.Ui;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>A background picture stretched over the stage: "Art/Backgrounds/APPEARANCE.png" ("name/pose" for a pose).</summary>
public sealed class BackgroundActor : PictureActor
{
    public BackgroundActor(string id, ActorConfig config) : base(id, config) { }

    protected override string Folder => "Backgrounds";

    protected override int Sorting => StageLayers.BackgroundSorting;

    protected override Vector2 Pivot => new(0.5f, 0.5f);

    protected override Vector2 PlaceholderSize => UiCanvas.ReferenceSize;

    /// <summary>
    /// Each axis scales on its own: a picture half as wide as the reference but equally high gets
    /// (2, 1).
    /// </summary>
    protected override Vector2 ScaleFor(Picture picture) => UiCanvas.ReferenceSize / picture.Rect.Size;
}
