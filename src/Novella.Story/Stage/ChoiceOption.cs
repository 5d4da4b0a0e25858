namespace Novella.Story.Stage;

/// <summary>One option of a choice: its text, where a pick jumps ("" to go on after the choices) and what it sets ("" for nothing).</summary>
public sealed record ChoiceOption(string Text, string Goto, string Set);
