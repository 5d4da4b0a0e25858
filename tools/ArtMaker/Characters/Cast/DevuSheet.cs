/*
 * Assembles the sheet from the standard layer tree plus glasses and blush groups under "extra",
 * all bound to a single manager. The appearances then decide which outfits wear the glasses.
 */
using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters.Cast;

/// <summary>Devu: council member with glasses for the council and casual outfits.</summary>
public static class DevuSheet
{
    private static readonly string[] Outfits = ["council", "casual", "casual2", "sports"];
    private static readonly string[] GlassesOutfits = ["council", "casual", "casual2"];

    public static CharacterSheet Make()
    {
        var kit = new LayerKit(new CharacterLook("Devu", Ink.Hex("#2c3e8c"), Ink.Hex("#3a6fd8"), Ink.Hex("#4f7fd9"), HairStyle.Neat));
        var root = kit.Standard(Outfits, armsGroup: true);
        var extra = root.Group("extra");
        var glasses = extra.Group("glasses");
        var blush = extra.Group("blush");
        foreach (var pose in LayerKit.Poses)
        {
            glasses.Layer(pose, c => kit.Extras.Glasses(c, Figure.For(pose)));
            blush.Layer(pose, c => kit.Extras.Blush(c, Figure.For(pose)));
        }
        var manager = ManagerBinding.Of("DevuManager", "body", "face", "hair", "arms", "extra");
        // "council" in a given pose gets the usual layers plus extra/glasses/ and that pose, while
        // "sports" gets the usual layers alone. The path must match the group and layer names
        // created above.
        var appearances = LayerKit.AppearancesOf(Outfits, (outfit, pose) =>
            GlassesOutfits.Contains(outfit)
                ? [.. LayerKit.Usual(outfit, pose, arms: true), $"extra/glasses/{pose}"]
                : LayerKit.Usual(outfit, pose, arms: true));
        return new CharacterSheet(kit.Look, "Devu", Outfits, [manager], root, appearances);
    }
}
