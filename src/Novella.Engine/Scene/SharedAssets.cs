namespace Novella.Engine.Scene;

/// <summary>The world's shared assets, by name.</summary>
public sealed class SharedAssets
{
    private readonly Dictionary<string, SharedAsset> assets = new(StringComparer.Ordinal);

    /// <summary>The one asset of that name; made on first use.</summary>
    public T Get<T>(string name) where T : SharedAsset, new()
    {
        if (assets.TryGetValue(name, out var existing))
        {
            if (existing is T typed) return typed;
            throw new InvalidOperationException($"The shared asset \"{name}\" is a {existing.GetType().Name}, not a {typeof(T).Name}.");
        }
        var asset = new T { AssetName = name };
        assets[name] = asset;
        asset.OnLoaded();
        return asset;
    }

    public bool Has(string name) => assets.ContainsKey(name);
}
