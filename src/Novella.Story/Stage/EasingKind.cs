namespace Novella.Story.Stage;

/// <summary>How a fade or move runs from start to end.</summary>
public enum EasingKind
{
    Linear,
    SmoothStep,
}
