/*
 * Fills the mouse state of the world's next input frame. Click runs a press and its release over
 * two ticks, while Press and Release tick nothing themselves, so a caller that uses them directly
 * must advance the world after each.
 */
using System.Numerics;
using Novella.Engine.Scene;

namespace Novella.Story.Tests.Screens;

/// <summary>Pointer input for story test worlds: a press on one frame, the release on the next.</summary>
public static class PointerInput
{
    public static void Click(this StoryTestWorld t, float x, float y, int button = 0)
    {
        Press(t.World, x, y, button);
        t.Tick();
        Release(t.World, button);
        t.Tick();
    }

    public static void Press(SceneWorld world, float x, float y, int button = 0)
    {
        var next = world.Input.Next;
        next.PointerPosition = new Vector2(x, y);
        next.MousePressed[button] = true;
        next.MouseDown[button] = true;
    }

    public static void Release(SceneWorld world, int button = 0)
    {
        world.Input.Next.MouseDown[button] = false;
        world.Input.Next.MouseReleased[button] = true;
    }
}
