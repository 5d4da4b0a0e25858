/*
 * A separate type from its namesake in the Models namespace.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Settings;

[AssetMenu("Observable Models/String", "String Model", 0)]
public sealed class StringObservableModel : ObservableModel<string?>
{
}
