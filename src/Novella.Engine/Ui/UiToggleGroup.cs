using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>Toggles of which at most one is checked; with <see cref="AllowSwitchOff"/> false the checked one cannot be unchecked by itself.</summary>
public sealed class UiToggleGroup : SceneComponent
{
    private readonly List<UiToggle> members = new();

    public bool AllowSwitchOff { get; set; }

    internal bool IsOnlyCheckedMember(UiToggle toggle)
    {
        foreach (var t in Members())
            if (t != toggle && t.Checked) return false;
        return toggle.Checked;
    }

    /// <summary>Unchecks every other member of the group.</summary>
    internal void Checked(UiToggle toggle, bool notify)
    {
        foreach (var t in Members())
        {
            if (t == toggle || !t.Checked) continue;
            t.ForceOff(notify);
        }
    }

    private List<UiToggle> Members()
    {
        members.Clear();
        foreach (var t in World.FindAllOfType<UiToggle>(true))
            if (t.Group == this) members.Add(t);
        return members;
    }
}
