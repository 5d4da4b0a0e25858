/*
 * Holds the floats a line gives as comma-separated text, replacing the earlier array only when
 * every item has parsed.
 */
namespace Novella.Story.Commands;

/// <summary>A list of decimal numbers separated by ","; an item left empty reads 0.</summary>
public sealed class FloatListArg : CommandArg
{
    private float[] value = Array.Empty<float>();

    public FloatListArg() { }

    public FloatListArg(params float[] preset)
    {
        // The array is kept without copying, so later changes the caller makes to it show here.
        value = preset;
        HasValue = true;
    }

    public IReadOnlyList<float> Value => value;

    public int Count => value.Length;

    public float this[int index] => value[index];

    public override string KindName => "a list of decimal numbers";

    public override bool TryAssign(string text)
    {
        var parts = text.Split(',');
        var parsed = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            var part = parts[i].Trim();
            // The slot keeps the new array's 0: "1,,3" reads as 1, 0, 3, and "" gives one item of
            // 0, not an empty list.
            if (part.Length == 0) continue;
            if (!FloatText.TryRead(part, out parsed[i])) return false;
        }
        value = parsed;
        HasValue = true;
        return true;
    }

    public override string ToString() => string.Join(",", value.Select(v => v.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
