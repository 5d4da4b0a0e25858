using System.Globalization;

namespace Novella.Engine.Data;

/// <summary>
/// The name a damaged file is kept under: "NAME.bad", else "NAME.{utc stamp}.bad", numbered further when that is
/// taken too, so no damaged file replaces an earlier one.
/// </summary>
public static class DamagedFileName
{
    public static string For(string name, Func<string, bool> exists, DateTime utcNow)
    {
        var aside = name + ".bad";
        if (!exists(aside)) return aside;
        var stamp = name + "." + utcNow.ToString("yyyyMMddHHmmssfff", CultureInfo.InvariantCulture);
        aside = stamp + ".bad";
        for (var n = 2; exists(aside); n++) aside = stamp + "-" + n.ToString(CultureInfo.InvariantCulture) + ".bad";
        return aside;
    }
}
