namespace Novella.Engine.Diagnostics;

/// <summary>Hands an address to the system's opener (a browser). The desktop program provides one.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
