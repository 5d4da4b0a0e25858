using Novella.Engine.Scene;

namespace Novella.Engine.Ui;

/// <summary>
/// A check box. <see cref="Changed"/> is raised with the new state only when <see cref="Checked"/> changes,
/// whether by a click or from code. In a <see cref="Group"/>, checking one toggle unchecks the others.
/// </summary>
public sealed class UiToggle : UiPressable
{
    private bool isChecked;

    public SceneEvent<bool> Changed { get; private set; } = new();

    /// <summary>The group this toggle belongs to, or null.</summary>
    public UiToggleGroup? Group { get; set; }

    /// <summary>Drawn while checked (a tick mark); switched on and off with the state.</summary>
    public UiGraphic? CheckMark
    {
        get => checkMark;
        set
        {
            checkMark = value;
            if (value is not null) value.Enabled = isChecked;
        }
    }

    private UiGraphic? checkMark;

    public bool Checked
    {
        get => isChecked;
        set => Set(value, true);
    }

    /// <summary>Sets the state without raising <see cref="Changed"/>.</summary>
    public void SetWithoutNotify(bool value) => Set(value, false);

    private void Set(bool value, bool notify)
    {
        if (isChecked == value) return;
        if (!value && Group is not null && !Group.AllowSwitchOff && Group.IsOnlyCheckedMember(this)) return;
        isChecked = value;
        if (checkMark is not null) checkMark.Enabled = value;
        if (value) Group?.Checked(this, notify);
        if (notify) Changed.Raise(value);
    }

    protected internal override void OnCreated()
    {
        if (checkMark is not null) checkMark.Enabled = isChecked;
        if (isChecked) Group?.Checked(this, false);
    }

    protected override void OnPressedAndReleased() => Flip();

    protected internal override void OnSubmit()
    {
        if (IsInteractable) Flip();
    }

    /// <summary>Unchecked by the group when another member is checked.</summary>
    internal void ForceOff(bool notify)
    {
        isChecked = false;
        if (checkMark is not null) checkMark.Enabled = false;
        if (notify) Changed.Raise(false);
    }

    private void Flip() => Checked = !isChecked;
}
