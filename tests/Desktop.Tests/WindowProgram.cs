namespace PetCart.Desktop.Tests;

public static partial class WindowHarness
{
    /// <summary>These tests run the shipping game's window.</summary>
    private const string PROGRAM = "PetCart.Desktop.dll";
}
