namespace PetCart.Scripting;

/// <summary>A script's step could not be taken: a wait ran out, an element to press is missing or hidden, an SDK thread stuck.</summary>
public sealed class ScriptFailedException(string message) : Exception(message);
