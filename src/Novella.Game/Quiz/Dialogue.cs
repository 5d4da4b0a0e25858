namespace Novella.Game.Quiz;

/// <summary>A snippet played when the set's question at a position (from 0, in asking order) comes up.</summary>
public sealed class Dialogue
{
    public string? taleScript;

    public int afterNoOfQuestions;
}
