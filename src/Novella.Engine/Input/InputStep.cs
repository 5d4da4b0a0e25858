using System.Numerics;

namespace Novella.Engine.Input;

/// <summary>One scripted input event on one frame. Points are in canvas units of the whole window (1920x1080 fitted).</summary>
public sealed record InputStep(int Frame, InputStepKind Kind, Vector2 Point = default, int Button = 0, Key Key = Key.None, float Amount = 0, string Text = "");
