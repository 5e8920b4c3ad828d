namespace PetCart.Engine;

/// <summary>One voice started on the headless output: which clip, how loud (0 when muted), in which frame.</summary>
public readonly record struct AudioPlayRecord(string ClipName, float Volume, int Frame, bool Loop, float Pitch, int Voice);
