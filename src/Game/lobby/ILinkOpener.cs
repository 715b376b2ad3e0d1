namespace Yorbline.Game;

/// <summary>Opens an outside page or app link with the system's opener; registered as a runtime service by the platform.</summary>
public interface ILinkOpener
{
    /// <summary>Opens the address; an address the system cannot open is left alone.</summary>
    void Open(string address);
}
