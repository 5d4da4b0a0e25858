using Novella.Engine.Scene;
using Novella.Story.Input;

namespace Novella.Story.Screens;

/// <summary>
/// Switches story inputs off while blocks are held. A full block (modal dialogs, the click-through screen) stops
/// every input; a playback block (menus over the stage) stops those that drive the story and leaves cancel and
/// delete to the menu. Inputs come back at the end of the frame in which the last block ends, so the press that
/// closed a dialog does not also reach what lies under it.
/// </summary>
public sealed class StoryInputBlock
{
    private readonly SceneWorld world;
    private readonly Dictionary<InputChannel, bool> saved = new();
    private int fullHolders;
    private int playbackHolders;

    private StoryInputBlock(SceneWorld world) => this.world = world;

    public static StoryInputBlock Of(SceneWorld world)
    {
        var block = world.Service<StoryInputBlock>();
        if (block is not null) return block;
        block = new StoryInputBlock(world);
        world.SetService(block);
        return block;
    }

    /// <summary>True while a full block is held.</summary>
    public bool IsBlocked => fullHolders > 0;

    /// <summary>Holds a full block; every Begin is paired with one <see cref="End"/>.</summary>
    public void Begin()
    {
        fullHolders++;
        Apply();
    }

    public void End()
    {
        if (fullHolders == 0) return;
        fullHolders--;
        Release();
    }

    /// <summary>Holds a playback block; every call is paired with one <see cref="EndPlayback"/>.</summary>
    public void BeginPlayback()
    {
        playbackHolders++;
        Apply();
    }

    public void EndPlayback()
    {
        if (playbackHolders == 0) return;
        playbackHolders--;
        Release();
    }

    private void Apply()
    {
        if (Input() is not { } input) return;
        foreach (var channel in input.Channels)
        {
            if (!saved.ContainsKey(channel)) saved[channel] = channel.Enabled;
            if (fullHolders > 0 || !IsMenuInput(input, channel)) channel.Enabled = false;
        }
    }

    private void Release()
    {
        if (fullHolders + playbackHolders > 0)
        {
            // A full block ended under a playback block: cancel and delete come back at the end of the frame.
            if (fullHolders == 0) world.AtEndOfFrame(ReopenMenuInputs);
            return;
        }
        world.AtEndOfFrame(() =>
        {
            if (fullHolders + playbackHolders > 0) return;
            foreach (var (channel, enabled) in saved) channel.Enabled = enabled;
            saved.Clear();
        });
    }

    private void ReopenMenuInputs()
    {
        if (fullHolders > 0 || Input() is not { } input) return;
        foreach (var channel in new[] { input.CancelChannel, input.DeleteChannel })
            if (saved.TryGetValue(channel, out var enabled)) channel.Enabled = enabled;
    }

    private static bool IsMenuInput(StoryInput input, InputChannel channel)
        => channel == input.CancelChannel || channel == input.DeleteChannel;

    private StoryInput? Input() => world.Service<StoryInput>();
}
