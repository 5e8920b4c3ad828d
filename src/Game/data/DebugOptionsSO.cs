using VexoTemplate.SO;

namespace PetCart.Game.Data;

/// <summary>
/// Developer switches of the build, off in play. The window's debug option turns <see cref="showDebugMenu"/>
/// on so that the home screen shows the debug menu's button.
/// </summary>
public sealed class DebugOptionsSO : SingletonAsset<DebugOptionsSO>
{
    public bool showDebugMenu;
}
