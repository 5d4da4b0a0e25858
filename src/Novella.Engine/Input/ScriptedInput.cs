/*
 * Replays a parsed input script by writing the steps of one frame into an input snapshot, as a
 * device reader would. It keeps no progress of its own: buttons and keys stay held in the snapshot
 * between calls, so frames must be applied once each, in order, and a skipped frame's steps are
 * lost.
 */
using Novella.Engine.Ui;

namespace Novella.Engine.Input;

/// <summary>Feeds an <see cref="InputScript"/> into the frame's input in place of the devices.</summary>
public sealed class ScriptedInput
{
    private readonly InputScript script;

    public ScriptedInput(InputScript script) => this.script = script;

    /// <summary>Writes the steps of the frame into the snapshot; answers the screenshot files asked for on it.</summary>
    public List<string> Apply(int frame, InputSnapshot next, CanvasPlacement window)
    {
        var screenshots = new List<string>();
        // Steps of one frame run in script order, so the last pointer position wins.
        foreach (var step in script.At(frame))
        {
            switch (step.Kind)
            {
                case InputStepKind.Move:
                    next.PointerPosition = window.ToScreen(step.Point);
                    break;
                case InputStepKind.Press:
                    next.PointerPosition = window.ToScreen(step.Point);
                    // RawInput.BeginFrame clears the pressed flag after one frame, while the down
                    // flag stays until a release step.
                    next.MousePressed[step.Button] = true;
                    next.MouseDown[step.Button] = true;
                    break;
                case InputStepKind.Release:
                    next.PointerPosition = window.ToScreen(step.Point);
                    next.MouseReleased[step.Button] = true;
                    next.MouseDown[step.Button] = false;
                    break;
                case InputStepKind.KeyDown:
                    next.KeysPressed.Add(step.Key);
                    next.KeysDown.Add(step.Key);
                    break;
                case InputStepKind.KeyUp:
                    next.KeysDown.Remove(step.Key);
                    break;
                case InputStepKind.Wheel:
                    // Added up, so two steps of -1 on one frame give -2.
                    next.Wheel += step.Amount;
                    break;
                case InputStepKind.Type:
                    next.Typed.AddRange(step.Text);
                    break;
                case InputStepKind.Screenshot:
                    screenshots.Add(step.Text);
                    break;
            }
        }
        return screenshots;
    }
}
