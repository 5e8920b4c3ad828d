namespace PetCart.Engine;

/// <summary>Static view of the current host's scenes, for game code.</summary>
public static class SceneManager
{
    private static SceneRegistry S => Host.Current.Scenes;

    /// <summary>Loads at the end of the current frame (at once between frames).</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => S.Load(name, mode);

    public static SceneOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => S.LoadAsync(name, mode);

    public static SceneOperation? UnloadSceneAsync(string name) => S.UnloadAsync(name);

    /// <summary>
    /// Unloads at the end of the current frame (at once between frames) with no handle to keep: ask
    /// <see cref="IsUnloadPending"/> when it is done. Makes no garbage. False (with an error) when the scene is not loaded.
    /// </summary>
    public static bool RequestUnload(string name) => S.RequestUnload(name);

    /// <summary>True while an unload of the scene waits for the end of the frame.</summary>
    public static bool IsUnloadPending(string name) => S.IsUnloadPending(name);

    public static Scene GetActiveScene() => S.ActiveScene;

    public static void SetActiveScene(Scene scene) => S.SetActive(scene);

    public static Scene? GetSceneByName(string name) => S.GetByName(name);

    public static int SceneCount => S.Loaded.Count;

    public static Scene GetSceneAt(int index) => S.Loaded[index];
}
