namespace Novella.Engine.Scene;

/// <summary>A data asset shared by every scene that refers to it: one instance per name for the whole run.</summary>
public abstract class SharedAsset
{
    public string AssetName { get; internal set; } = "";

    /// <summary>Called once when the asset is first loaded in the run.</summary>
    protected internal virtual void OnLoaded() { }
}
