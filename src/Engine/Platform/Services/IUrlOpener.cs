namespace PetCart.Engine;

/// <summary>Opens a web address in the device's browser.</summary>
public interface IUrlOpener
{
    /// <summary>True when the address was handed to the browser; false (logged) for anything but an absolute http(s) address.</summary>
    bool Open(string url);
}
