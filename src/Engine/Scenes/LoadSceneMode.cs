namespace PetCart.Engine;

public enum LoadSceneMode
{
    /// <summary>Replaces every loaded scene (objects marked to survive loads stay).</summary>
    Single,
    /// <summary>Adds the scene beside those already loaded.</summary>
    Additive,
}
