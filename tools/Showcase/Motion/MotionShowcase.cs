/*
 * Builds in code a scene that exercises animation states, particles, audio and camera blending
 * together. Build makes the figure before the effects, because two of them hang from it and its
 * state machine later receives the events that play sounds and restart the puff. BuildFigure,
 * Limb, Effect and Shape assemble the objects; those with start-up behaviour stay inactive until
 * they are configured. Nothing here sets a trigger or switches a camera: ShowcaseDirector does
 * both, finding the machine by type and the cameras by object name, so trigger and camera names
 * must match on both sides.
 */
using PetCart.Engine;
using PetCart.Game.Content;
using EngineColor = PetCart.Engine.Color;

namespace PetCart.Showcase.Motion;

/// <summary>
/// The "MotionShowcase" scene (opened with `--scene MotionShowcase`): a primitive figure cycling through its
/// animation states, a fountain and event-driven bursts of particles, soft synthesised sounds and music, and
/// two virtual cameras the brain blends between.
/// </summary>
internal static class MotionShowcase
{
    /// <summary>The scene's name for `--scene`.</summary>
    public const string NAME = "MotionShowcase";

    public static void Build(Scene scene)
    {
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.Transform.Rotation = Mathf.Euler(50f, -30f, 0f);
        Shape("Ground", null, PrimitiveMesh.Plane, Vector3.Zero, new Vector3(30f, 1f, 30f), new EngineColor(0.45f, 0.75f, 0.35f));

        var figure = BuildFigure(out var head);
        // The face is on the figure's +Z: turn it towards the cameras.
        figure.Transform.Rotation = Mathf.Euler(0f, 180f, 0f);
        var machine = figure.GetComponent<AnimationStateMachine>()!;

        // With no steady emission and no looping, each play gives a single puff: one burst of 24
        // particles at time 0.
        var puff = Effect("Puff", figure.Transform, new Vector3(0f, 0.1f, 0f), s =>
        {
            s.Looping = false;
            s.Duration = 0.6f;
            s.EmissionRate = 0f;
            s.AddBurst(0f, 24);
            s.Shape = ParticleShape.Hemisphere;
            s.StartSpeed = new FloatRange(1.5f, 3.5f);
            s.StartLifetime = new FloatRange(0.4f, 0.8f);
            s.StartSize = new FloatRange(0.15f, 0.3f);
            s.SizeOverLife = new Vector2(1f, 0.2f);
            s.Drag = 2.5f;
            s.StartColor = new EngineColor(1f, 0.95f, 0.6f);
            s.ColorOverLife = ColorGradient.Of(EngineColor.White, new EngineColor(1f, 0.7f, 0.3f, 0f));
        });
        // Effect has already activated the object, so it is switched off again here; from now on
        // each activation plays the puff once.
        puff.PlayOnAwake = true;
        puff.GameObject.SetActive(false);

        // At 40 particles a second living at most 1.5 s, about 60 are alive at once, well under
        // the cap of 120.
        Effect("Fountain", null, new Vector3(-2f, 0f, 2.5f), s =>
        {
            s.EmissionRate = 40f;
            s.MaxParticles = 120;
            s.ConeAngle = 12f;
            s.StartSpeed = new FloatRange(5f, 6.5f);
            s.StartLifetime = new FloatRange(1.1f, 1.5f);
            s.GravityModifier = 0.8f;
            s.StartSize = new FloatRange(0.12f, 0.22f);
            s.StartColor = new EngineColor(0.5f, 0.85f, 1f);
            s.StartColorVariant = new EngineColor(0.8f, 0.95f, 1f);
            s.ColorOverLife = ColorGradient.Of(EngineColor.White, EngineColor.White, new EngineColor(1f, 1f, 1f, 0f), 0.7f);
        });
        // Simulated in local space, so sparkles already in the air move along with the figure
        // instead of trailing behind it.
        Effect("Sparkles", figure.Transform, new Vector3(0f, 1.2f, 0f), s =>
        {
            s.EmissionRate = 12f;
            s.Shape = ParticleShape.Sphere;
            s.ShapeRadius = 0.9f;
            s.StartSpeed = new FloatRange(0.1f, 0.4f);
            s.StartLifetime = new FloatRange(0.6f, 1.2f);
            s.StartSize = new FloatRange(0.05f, 0.12f);
            s.SimulationSpace = ParticleSimulationSpace.Local;
            s.StartColor = new EngineColor(1f, 0.85f, 0.2f);
            s.ColorOverLife = ColorGradient.Of(new EngineColor(1f, 1f, 1f, 0f), EngineColor.White, new EngineColor(1f, 1f, 1f, 0f));
        });

        // Both sources are set up while the object is inactive, so the music has its clip and loop
        // flag when it wakes, and the effects source already knows to stay silent until
        // PlayOneShot.
        var speaker = new GameObject("Speaker");
        speaker.SetActive(false);
        var music = speaker.AddComponent<AudioSource>();
        music.Clip = SoundPresets.IslandMusic();
        music.Loop = true;
        music.Volume = 0.35f;
        var sfx = speaker.AddComponent<AudioSource>();
        sfx.PlayOnAwake = false;
        speaker.SetActive(true);

        var blip = SoundPresets.Blip();
        var whoosh = SoundPresets.Whoosh();
        var thud = SoundPresets.Thud();
        var chime = SoundPresets.Chime();
        // Switching the object off and on restarts the puff even if the last one is still playing.
        // The parameter is unused and only fits the event callback.
        void Burst(int _) { puff.GameObject.SetActive(false); puff.GameObject.SetActive(true); }
        // The names must be those BuildFigure passes to AddState; the null-forgiving lookups would
        // throw on a renamed state. These handlers also capture the puff, the effects source and
        // the clips, so they come after all of those.
        machine.GetState("Jump")!.AddEvent(0.15f, _ => sfx.PlayOneShot(whoosh, 0.7f)).AddEvent(0.85f, Burst);
        machine.GetState("Lunge")!.AddEvent(0.3f, _ => sfx.PlayOneShot(thud)).AddEvent(0.3f, Burst);
        machine.GetState("Throw")!.AddEvent(0.5f, _ => sfx.PlayOneShot(blip));
        machine.GetState("Squash")!.AddEvent(0.1f, _ => sfx.PlayOneShot(chime, 0.8f)).AddEvent(0.1f, Burst);

        // The 1.2 s blend is shorter than ShowcaseDirector's 3.5 s between cuts, so each blend can
        // finish before the next one starts.
        var camera = new GameObject("Main Camera") { Tag = Camera.MAIN_CAMERA_TAG };
        camera.AddComponent<Camera>().FieldOfView = 50f;
        camera.AddComponent<CameraBrain>().DefaultBlendTime = 1.2f;

        var wide = new GameObject("Wide Camera").AddComponent<VirtualCamera>();
        wide.Transform.Position = new Vector3(0f, 3.2f, -7.5f);
        wide.Transform.LookAt(new Vector3(0f, 1f, 0f));
        wide.FieldOfView = 45f;

        // Build leaves both virtual cameras active; ShowcaseDirector switches this one off before
        // its first wait. The shake sits on the same object, so it goes on and off with the close
        // shot.
        var closeObject = new GameObject("Close Camera");
        var close = closeObject.AddComponent<VirtualCamera>();
        close.Follow = figure.Transform;
        close.FollowOffset = new Vector3(-2.2f, 2.1f, 4.2f);
        close.LookAt = head;
        close.FieldOfView = 42f;
        close.FollowDamping = 0.2f;
        var shake = closeObject.AddComponent<CameraNoise>();
        shake.AmplitudeGain = 1.5f;
        shake.FrequencyGain = 0.6f;
        // ShowcaseDirector plays the figure and cuts between the cameras.
    }

    /// <summary>
    /// Returns the figure's active root with its state machine attached, and hands out the head
    /// node for the close camera to look at. The root stays inactive until the states and
    /// transitions exist, so the machine never wakes up empty.
    /// </summary>
    private static GameObject BuildFigure(out Transform head)
    {
        var root = new GameObject("Figure");
        root.SetActive(false);
        var skin = new EngineColor(0.35f, 0.6f, 0.95f);
        var body = new GameObject("Body", root.Transform);
        body.Transform.LocalPosition = new Vector3(0f, 0.95f, 0f);
        Shape("Torso", body.Transform, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.9f, 1f, 0.8f), skin, shadow: true);
        Shape("Belly", body.Transform, PrimitiveMesh.Sphere, new Vector3(0f, -0.05f, 0.22f), new Vector3(0.6f, 0.65f, 0.45f), new EngineColor(0.9f, 0.92f, 1f));

        var headNode = new GameObject("Head", body.Transform);
        headNode.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
        Shape("Skull", headNode.Transform, PrimitiveMesh.Sphere, Vector3.Zero, new Vector3(0.62f), skin);
        Shape("LeftEye", headNode.Transform, PrimitiveMesh.Sphere, new Vector3(-0.13f, 0.06f, 0.27f), new Vector3(0.1f), EngineColor.Black);
        Shape("RightEye", headNode.Transform, PrimitiveMesh.Sphere, new Vector3(0.13f, 0.06f, 0.27f), new Vector3(0.1f), EngineColor.Black);
        Shape("Snout", headNode.Transform, PrimitiveMesh.Sphere, new Vector3(0f, -0.08f, 0.3f), new Vector3(0.16f, 0.12f, 0.1f), new EngineColor(1f, 0.6f, 0.65f));
        head = headNode.Transform;

        Limb("LeftArm", body.Transform, new Vector3(-0.48f, 0.2f, 0f), 0.55f, skin);
        var rightArm = Limb("RightArm", body.Transform, new Vector3(0.48f, 0.2f, 0f), 0.55f, skin);
        // An empty node at the far end of the arm: 0.55 below the shoulder pivot, equal to the
        // limb's length, so it swings with the arm.
        var hand = new GameObject("RightHand", rightArm);
        hand.Transform.LocalPosition = new Vector3(0f, -0.55f, 0f);
        // The legs hang from the root, not the body, so moving the body node leaves them in place.
        // A hip at 0.55 with a 0.5 leg puts the foot at 0.05, just above the ground.
        Limb("LeftLeg", root.Transform, new Vector3(-0.22f, 0.55f, 0f), 0.5f, skin);
        Limb("RightLeg", root.Transform, new Vector3(0.22f, 0.55f, 0f), 0.5f, skin);

        var machine = root.AddComponent<AnimationStateMachine>();
        machine.AddState("Idle", 2.4f, loop: true, PoseKind.Idle);
        machine.AddState("Run", 0.55f, loop: true, PoseKind.Run);
        machine.AddState("Wave", 2f, pose: PoseKind.Wave);
        machine.AddState("Jump", 0.9f, pose: PoseKind.Jump);
        machine.AddState("Lunge", 0.6f, pose: PoseKind.Lunge);
        machine.AddState("Throw", 0.9f, pose: PoseKind.Throw);
        machine.AddState("Hit", 0.5f, pose: PoseKind.Hit);
        machine.AddState("Spin", 1f, pose: PoseKind.Spin);
        machine.AddState("Squash", 0.7f, pose: PoseKind.Squash);
        // Die keeps its last pose, so ShowcaseDirector checks for this state by name and calls
        // Rebind before it starts the cycle again.
        machine.AddState("Die", 1.2f, pose: PoseKind.Die).HoldAtEnd = true;
        (string trigger, string state)[] moves =
            [("run", "Run"), ("wave", "Wave"), ("jump", "Jump"), ("attack", "Lunge"), ("throw", "Throw"), ("hit", "Hit"), ("spin", "Spin"), ("squash", "Squash"), ("die", "Die")];
        // No source state is given, since the director fires its triggers whatever state is
        // playing. The trigger names are the ones in its cycle; "attack" is the one that differs
        // from its state, Lunge.
        foreach (var (trigger, state) in moves) machine.AddTransition(null, trigger, state, fade: 0.2f);
        root.SetActive(true);
        return root;
    }

    /// <summary>A pivot at the joint with the limb hanging below it, so rotations swing it from the joint.</summary>
    private static Transform Limb(string name, Transform parent, Vector3 joint, float length, EngineColor color)
    {
        // The mesh centre sits half a length down: a 0.55 arm is centred at -0.275, so its top
        // meets the joint. The scale goes on the mesh child, leaving the pivot unscaled for
        // anything attached to it.
        var pivot = new GameObject(name, parent);
        pivot.Transform.LocalPosition = joint;
        Shape(name + "Mesh", pivot.Transform, PrimitiveMesh.Capsule, new Vector3(0f, -length * 0.5f, 0f), new Vector3(0.22f, length, 0.22f), color);
        return pivot.Transform;
    }

    /// <summary>
    /// Runs setUp while the object is inactive, so the particle system first wakes with its final
    /// settings. The position is local to the parent, or a world position when the parent is null.
    /// </summary>
    private static ParticleSystem Effect(string name, Transform? parent, Vector3 position, Action<ParticleSystem> setUp)
    {
        var go = new GameObject(name, parent);
        go.SetActive(false);
        go.Transform.LocalPosition = position;
        var system = go.AddComponent<ParticleSystem>();
        setUp(system);
        go.SetActive(true);
        return system;
    }

    /// <summary>
    /// Position and scale are local to the parent. Each shape gets its own material, and only the
    /// torso asks for a blob shadow, so the figure casts one rather than one per part.
    /// </summary>
    private static void Shape(string name, Transform? parent, PrimitiveMesh mesh, Vector3 position, Vector3 scale, EngineColor color, bool shadow = false)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.Material = new Material(color);
        renderer.CastsBlobShadow = shadow;
        go.Transform.LocalPosition = position;
        go.Transform.LocalScale = scale;
    }
}
