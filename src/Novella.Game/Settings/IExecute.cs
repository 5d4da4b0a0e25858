namespace Novella.Game.Settings;

/// <summary>An action chosen by designers.</summary>
public interface IExecute
{
    void Execute();
}
