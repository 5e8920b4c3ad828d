namespace PetCart.Engine;

/// <summary>Static view of the current host's scenes, for game code.</summary>
public static class SceneManager
{
    private static SceneRegistry S => Host.Current.Scenes;

    /// <summary>Loads at the end of the current frame (at once between frames).</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => S.Load(name, mode);

    public static SceneOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) => S.LoadAsync(name, mode);

    public static SceneOperation? UnloadSceneAsync(string name) => S.UnloadAsync(name);

    public static Scene GetActiveScene() => S.ActiveScene;

    public static void SetActiveScene(Scene scene) => S.SetActive(scene);

    public static Scene? GetSceneByName(string name) => S.GetByName(name);

    public static int SceneCount => S.Loaded.Count;

    public static Scene GetSceneAt(int index) => S.Loaded[index];
}
