using System.Numerics;
using Novella.Story.Services;

namespace Novella.Story.Stage;

/// <summary>A character drawn from one picture per appearance ("Art/Characters/ID/APPEARANCE.png") standing on its position.</summary>
public sealed class CharacterActor : PictureActor
{
    public CharacterActor(string id, ActorConfig config) : base(id, config) { }

    protected override string Folder => "Characters/" + Id;

    protected override int Sorting => StageLayers.CharacterSorting;

    protected override Vector2 Pivot => new(0.5f, 1f);

    protected override Vector2 PlaceholderSize => new(480, CharacterCast.DefaultHeight);
}
