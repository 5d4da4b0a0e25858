namespace Novella.Story.State;

/// <summary>One custom variable as saved: its name and its text value.</summary>
public sealed class SavedVariable
{
    public string Name = "";
    public string Value = "";

    public SavedVariable() { }

    public SavedVariable(string name, string value)
    {
        Name = name;
        Value = value;
    }
}
