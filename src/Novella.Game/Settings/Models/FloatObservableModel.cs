/*
 * Closes ObservableModel over float, so the value loads as 0.
 */
using Novella.Engine.Scene;

namespace Novella.Game.Settings.Models;

[AssetMenu("Observable Models/Float", "Float Model", 0)]
public sealed class FloatObservableModel : ObservableModel<float>
{
}
