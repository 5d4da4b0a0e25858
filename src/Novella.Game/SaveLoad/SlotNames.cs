using System.Globalization;
using Novella.Engine.Prefs;

namespace Novella.Game.SaveLoad;

/// <summary>The player's names of the save slots, kept in stored preferences under "GameSlot" and the slot number.</summary>
public sealed class SlotNames
{
    public const string KeyPrefix = "GameSlot";
    public const string DefaultPrefix = "Game Save ";

    private readonly StoredPrefs prefs;

    public SlotNames(StoredPrefs prefs) => this.prefs = prefs;

    public static string KeyOf(int slotNumber) => KeyPrefix + slotNumber.ToString(CultureInfo.InvariantCulture);

    /// <summary>The stored name (an empty one included), else "Game Save " and the number.</summary>
    public string NameOf(int slotNumber)
    {
        var key = KeyOf(slotNumber);
        return prefs.Has(key) ? prefs.ReadText(key) : DefaultPrefix + slotNumber.ToString(CultureInfo.InvariantCulture);
    }

    public void Store(int slotNumber, string name) => prefs.WriteText(KeyOf(slotNumber), name);

    public void Remove(int slotNumber) => prefs.Remove(KeyOf(slotNumber));
}
