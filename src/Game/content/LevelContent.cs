using PetCart.Game.Data;

namespace PetCart.Game.Content;

/// <summary>The road's module library and the levels built from it.</summary>
internal static class LevelContent
{
    public static ModuleSO[] CreateModules() => ModuleLibrary.Create();

    public static LevelSO[] CreateLevels(ModuleSO[] modules) => LevelLibrary.Create(modules);
}
