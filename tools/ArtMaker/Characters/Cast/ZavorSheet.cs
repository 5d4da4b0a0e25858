using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters.Cast;

/// <summary>Zavor: a cap (hair hidden) with the casual and sleep outfits, a head guard with the sports outfit.</summary>
public static class ZavorSheet
{
    private static readonly string[] Outfits = ["uniform", "casual", "undies2", "sports"];

    public static CharacterSheet Make()
    {
        var kit = new LayerKit(new CharacterLook("Zavor", Ink.Hex("#e07a1f"), Ink.Hex("#8a4b12"), Ink.Hex("#e0a030"), HairStyle.Spiky));
        var root = kit.Standard(Outfits, armsGroup: true);
        var extra = root.Group("extra");
        var cap = extra.Group("cap");
        var guard = extra.Group("headguard");
        foreach (var pose in LayerKit.Poses)
        {
            cap.Layer("cap_" + pose, c => kit.Extras.Cap(c, Figure.For(pose), Ink.Hex("#2f6bd0")));
            guard.Layer("headguard_" + pose, c => kit.Extras.Headguard(c, Figure.For(pose)));
        }
        var manager = ManagerBinding.Of("ZavorManager", "body", "face", "hair", "extra", "arms");
        var appearances = LayerKit.AppearancesOf(Outfits, (outfit, pose) => outfit switch
        {
            "casual" or "undies2" => [$"body/{outfit}/{pose}", $"arms/{outfit}/{pose}/down", $"face/{pose}/neutral", $"extra/cap/cap_{pose}"],
            "sports" => [.. LayerKit.Usual(outfit, pose, arms: true), $"extra/headguard/headguard_{pose}"],
            _ => LayerKit.Usual(outfit, pose, arms: true),
        });
        return new CharacterSheet(kit.Look, "Zavor", Outfits, [manager], root, appearances);
    }
}
