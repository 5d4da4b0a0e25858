using Novella.Story.Stage;

namespace Novella.Story.Tests.Stage;

/// <summary>A backdrop whose clips play once.</summary>
public sealed class OnceBackdrop(string id, ActorConfig config) : VideoBackdrop(id, config)
{
    public override bool LoopsClip(string name) => false;
}
