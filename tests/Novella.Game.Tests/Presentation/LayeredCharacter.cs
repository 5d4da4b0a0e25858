using Novella.Engine.Scene;
using Novella.Engine.Ui;
using Novella.Story.Stage;

namespace Novella.Game.Tests.Presentation;

/// <summary>A layered character object built from layer paths such as "body/casual/front".</summary>
internal sealed class LayeredCharacter
{
    public LayeredCharacter(GameTestWorld t, string name = "Character")
    {
        Root = t.World.CreateObject(name);
        View = Root.Add<LayeredCharacterView>();
    }

    public SceneObject Root { get; }

    public LayeredCharacterView View { get; }

    /// <summary>The object at the path below the character, made when missing.</summary>
    public SceneObject Node(string path)
    {
        var current = Root;
        foreach (var part in path.Split('/'))
            current = current.Transform.ChildNamed(part)?.Object ?? current.CreateChild(part);
        return current;
    }

    public SpriteLayer Layer(string path, bool on)
    {
        var node = Node(path);
        var layer = node.Component<SpriteLayer>() ?? node.Add<SpriteLayer>();
        layer.Enabled = on;
        return layer;
    }

    public SceneObject Group(string name) => Node(name);
}
