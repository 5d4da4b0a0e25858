using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Game.SaveLoad;

namespace Novella.Scenes.SaveLoad;

/// <summary>The route pictures of the save tiles and the preview of an empty slot, from Art/SaveLoad.</summary>
public sealed class SaveLoadTextures
{
    private readonly SceneWorld world;

    public SaveLoadTextures(SceneWorld world) => this.world = world;

    /// <summary>Sets the tile's sixteen route textures, its empty picture (the same texture as EmptyIdle) and the default preview.</summary>
    public void Apply(SaveSlotTile tile)
    {
        tile.NeutralIdle = Route("NeutralIdle");
        tile.DevuIdle = Route("DevuIdle");
        tile.ZavorIdle = Route("ZavorIdle");
        tile.ZurerIdle = Route("ZurerIdle");
        tile.VurIdle = Route("VurIdle");
        tile.RevorIdle = Route("RevorIdle");
        tile.VazivIdle = Route("VazivIdle");
        tile.EmptyIdle = Route("EmptyIdle");
        tile.NeutralSelected = Route("NeutralSelected");
        tile.DevuSelected = Route("DevuSelected");
        tile.ZavorSelected = Route("ZavorSelected");
        tile.ZurerSelected = Route("ZurerSelected");
        tile.VurSelected = Route("VurSelected");
        tile.RevorSelected = Route("RevorSelected");
        tile.VazivSelected = Route("VazivSelected");
        tile.EmptySelected = Route("EmptySelected");
        tile.emptySlotThumbnail = tile.EmptyIdle;
        tile.defaultThumbnail = Picture.Load(world, "SaveLoad/DefaultThumbnail")?.Texture;
    }

    private ImageTexture? Route(string name) => Picture.Load(world, "SaveLoad/Routes/" + name)?.Texture;
}
