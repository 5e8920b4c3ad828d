/*
 * Sets up the arena's cameras under one parent and returns them together as a Rig. The main camera
 * carries the brain, and two virtual cameras describe the views: a high, wide one for placing,
 * which starts active, and a lower, nearer one for the fight, which starts inactive. Noise and
 * shake sit on the fight camera's object, so they are switched on and off with that view.
 */
using PetCart.Engine;
using PetCart.Game.Arena;

namespace PetCart.Game.Content;

/// <summary>The arena's main camera with its brain, the placing view, the closer fight view and its shake.</summary>
internal static class ArenaCameras
{
    public readonly record struct Rig(Camera Main, VirtualCamera Default, VirtualCamera Fight, ArenaCameraShake Shake);

    public static Rig Build(Transform parent)
    {
        var mainObject = new GameObject("Arena Camera", parent) { Tag = Camera.MAIN_CAMERA_TAG };
        var main = mainObject.AddComponent<Camera>();
        main.FieldOfView = 50f;
        main.FarClip = 300f;
        // Every layer except MONSTER_UI: the figures on it belong to the palette previews, whose
        // own cameras draw only that layer.
        main.CullingMask = ~(1 << ArenaLayers.MONSTER_UI);
        var brain = mainObject.AddComponent<CameraBrain>();
        brain.DefaultBlendTime = 0.8f;
        mainObject.Transform.Position = new Vector3(0f, 24f, -27f);
        mainObject.Transform.LookAt(new Vector3(0f, 0f, -1f));

        var placing = Virtual(parent, "CM Arena Default", new Vector3(0f, 34f, -25f), new Vector3(0f, 0f, -6.5f), 55f);
        var fight = Virtual(parent, "CM Arena Fight", new Vector3(0f, 28f, -14f), new Vector3(0f, 0f, 2f), 50f);
        fight.GameObject.SetActive(false);
        var noise = fight.GameObject.AddComponent<CameraNoise>();
        // Zero gain keeps the fight view still until a shake raises it.
        noise.AmplitudeGain = 0f;
        noise.Frequency = 12f;
        noise.PositionAmplitude = new Vector3(0.25f, 0.25f, 0.1f);
        noise.RotationAmplitude = new Vector3(0.6f, 0.6f, 0.3f);
        var shake = fight.GameObject.AddComponent<ArenaCameraShake>();
        shake.virtualCamera = fight;
        shake.noiseChannel = noise;
        shake.miniShakeOffset = 0.6f;
        shake.miniShakeTime = 0.2f;
        shake.heavyShakeOffset = 2.2f;
        shake.heavyShakeTime = 0.5f;
        shake.constantShakeOffset = 0.8f;
        return new Rig(main, placing, fight, shake);
    }

    private static VirtualCamera Virtual(Transform parent, string name, Vector3 position, Vector3 lookAt, float fieldOfView)
    {
        var camera = new GameObject(name, parent).AddComponent<VirtualCamera>();
        // The position comes first, because LookAt aims from where the camera stands.
        camera.Transform.Position = position;
        camera.Transform.LookAt(lookAt);
        camera.FieldOfView = fieldOfView;
        return camera;
    }
}
