using PetCart.Engine;

namespace PetCart.Game.Content;

/// <summary>The audio sources the scenes give their sound controllers: one child object each, silent until played.</summary>
public static class SoundSources
{
    /// <summary>A source on a new child of <paramref name="parent"/>, holding <paramref name="clip"/> and not playing on wake.</summary>
    public static AudioSource Child(Transform parent, string name, AudioClip? clip, bool loop = false)
    {
        var source = new GameObject(name, parent).AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = loop;
        source.Clip = clip;
        return source;
    }
}
