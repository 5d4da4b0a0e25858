using System.Runtime.InteropServices;

namespace Novella.Engine.Drawing;

/// <summary>
/// What one frame draws on a screen of <see cref="Width"/> x <see cref="Height"/> pixels, first item at the bottom.
/// Each rebuild compares itself with the previous one: <see cref="Changed"/> and <see cref="Version"/> say whether
/// anything on the screen differs. The item storage is reused from frame to frame.
/// </summary>
public sealed class DrawList
{
    private List<DrawItem> items = new();
    private List<DrawItem> building = new();
    private int buildingWidth;
    private int buildingHeight;

    public IReadOnlyList<DrawItem> Items => items;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>True when the last rebuild differs from the list before it.</summary>
    public bool Changed { get; private set; }

    /// <summary>Moves on with every rebuild that changed the list.</summary>
    public int Version { get; private set; }

    internal void Begin(int width, int height)
    {
        building.Clear();
        buildingWidth = width;
        buildingHeight = height;
    }

    internal void Add(in DrawItem item) => building.Add(item);

    internal void End()
    {
        Changed = buildingWidth != Width || buildingHeight != Height
            || !CollectionsMarshal.AsSpan(building).SequenceEqual(CollectionsMarshal.AsSpan(items));
        (items, building) = (building, items);
        Width = buildingWidth;
        Height = buildingHeight;
        if (Changed) Version++;
    }
}
