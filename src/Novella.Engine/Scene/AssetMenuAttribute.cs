namespace Novella.Engine.Scene;

/// <summary>The editor's create-menu entry of a shared asset kind: menu path, default asset name and order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute : Attribute
{
    public AssetMenuAttribute(string menuName, string fileName, int order = 0)
    {
        MenuName = menuName;
        FileName = fileName;
        Order = order;
    }

    public string MenuName { get; }

    public string FileName { get; }

    public int Order { get; }
}
