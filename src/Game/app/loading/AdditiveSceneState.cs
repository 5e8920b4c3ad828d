namespace PetCart.Game.App;

/// <summary>Where an <see cref="AdditiveSceneSession"/> stands.</summary>
public enum AdditiveSceneState
{
    /// <summary>No scene on top: the gameplay root is shown.</summary>
    None,
    /// <summary>The scene on top is loading; the root is still shown and time stands still.</summary>
    Loading,
    /// <summary>The scene on top is loaded and the root is hidden.</summary>
    Loaded,
    /// <summary>The scene on top is being unloaded; time stands still.</summary>
    Unloading,
    /// <summary>The scene on top is being unloaded to be loaded afresh; the root stays hidden.</summary>
    Reloading,
}
