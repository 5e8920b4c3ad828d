namespace PetCart.Scripting;

/// <summary>The game stopped running frames for the script (the window closed or its frame count was reached); not a failure.</summary>
public sealed class ScriptStoppedException() : Exception("The game stopped running frames.");
