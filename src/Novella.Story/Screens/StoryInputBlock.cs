using Novella.Engine.Scene;
using Novella.Story.Input;
using Novella.Story.Services;

namespace Novella.Story.Screens;

/// <summary>
/// Switches the story inputs off while any block is held (modal dialogs, the click-through screen). The inputs
/// come back at the end of the frame in which the last block ends, so the press that closed a dialog does not
/// also reach what lies under it.
/// </summary>
public sealed class StoryInputBlock
{
    private readonly SceneWorld world;
    private readonly Dictionary<InputChannel, bool> saved = new();
    private int holders;

    private StoryInputBlock(SceneWorld world) => this.world = world;

    public static StoryInputBlock Of(SceneWorld world)
    {
        var block = world.Service<StoryInputBlock>();
        if (block is not null) return block;
        block = new StoryInputBlock(world);
        world.SetService(block);
        return block;
    }

    /// <summary>True while a block is held.</summary>
    public bool IsBlocked => holders > 0;

    /// <summary>Holds a block; every Begin is paired with one <see cref="End"/>.</summary>
    public void Begin()
    {
        if (holders++ == 0 && saved.Count == 0 && Input() is { } input)
        {
            foreach (var channel in input.Channels)
            {
                saved[channel] = channel.Enabled;
                channel.Enabled = false;
            }
        }
    }

    private StoryInput? Input() => world.Service<StoryServices>()?.TryGet<StoryInput>();

    public void End()
    {
        if (holders == 0) return;
        if (--holders > 0) return;
        world.AtEndOfFrame(() =>
        {
            if (holders > 0) return;
            foreach (var (channel, enabled) in saved) channel.Enabled = enabled;
            saved.Clear();
        });
    }

}
