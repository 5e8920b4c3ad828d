using PetCart.Engine;
using PetCart.Game.Island;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>The animation state machines of the runner's figures: the kid, the pets and the road monsters.</summary>
internal static class RunnerAnimators
{
    /// <summary>The kid's states, one per trigger of <see cref="PlayerAnimation"/>, reachable from any state.</summary>
    public static AnimationStateMachine Character(GameObject figure, PlayerAnimation triggers)
    {
        var machine = figure.AddComponent<AnimationStateMachine>();
        machine.AddState("Idle", 2f, loop: true, PoseKind.Idle);
        machine.AddState("Jog", 0.5f, loop: true, PoseKind.Run);
        machine.AddState("Walk", 0.8f, loop: true, PoseKind.Run, amplitude: 0.6f);
        machine.AddState("Fly", 0.6f, loop: false, PoseKind.Jump).HoldAtEnd = true;
        machine.AddState("RunFast", 0.35f, loop: true, PoseKind.Run, amplitude: 1.3f);
        machine.AddState("Drift", 0.6f, loop: true, PoseKind.Bob);
        machine.DefaultState = "Idle";
        machine.AddTransition(null, triggers.idleParam, "Idle");
        machine.AddTransition(null, triggers.joggingParam, "Jog");
        machine.AddTransition(null, triggers.walkParam, "Walk");
        machine.AddTransition(null, triggers.flyParam, "Fly");
        machine.AddTransition(null, triggers.runFastParam, "RunFast");
        machine.AddTransition(null, triggers.driftParam, "Drift");
        triggers.animator = machine;
        return machine;
    }

    /// <summary>
    /// A riding pet: idle, run, and an attack loop whose event fires one shot per pass; plus the nest states
    /// (eat, hungry, poked, upgrade) it shares with every pet form.
    /// </summary>
    public static AnimationStateMachine RidingPet(GameObject figure, PlayerPetFollowAnimation triggers, float attackSeconds)
    {
        var machine = figure.AddComponent<AnimationStateMachine>();
        machine.AddState("Idle", 2f, loop: true, PoseKind.Idle);
        machine.AddState("Run", 0.4f, loop: true, PoseKind.Bob);
        machine.AddState("Attack", attackSeconds, loop: true, PoseKind.Lunge, amplitude: 0.6f)
            .AddEvent(0.5f, _ => triggers.OnAttackAnim(), name: "Shoot");
        machine.AddTransition(null, triggers.idleParam, "Idle");
        machine.AddTransition(null, triggers.runParam, "Run");
        machine.AddTransition(null, triggers.attackParam, "Attack");
        AddNestStates(machine, triggers);
        machine.DefaultState = "Idle";
        triggers.petAnimator = machine;
        return machine;
    }

    /// <summary>A nest pet's form: idle, with eat, hungry, poked and upgrade one-shots that return to idle.</summary>
    public static AnimationStateMachine NestPet(GameObject figure, PetAnimation triggers)
    {
        var machine = figure.AddComponent<AnimationStateMachine>();
        machine.AddState("Idle", 2f, loop: true, PoseKind.Idle);
        AddNestStates(machine, triggers);
        machine.DefaultState = "Idle";
        triggers.petAnimator = machine;
        return machine;
    }

    /// <summary>A road monster: hovering idle, a lunge when it strikes the cart, a jolt when hit.</summary>
    public static AnimationStateMachine Monster(GameObject figure, MonsterOnRoadAnimation triggers)
    {
        var machine = figure.AddComponent<AnimationStateMachine>();
        machine.AddState("Idle", 1.2f, loop: true, PoseKind.Bob);
        machine.AddState("Attack", 0.5f, loop: false, PoseKind.Lunge).Next = "Idle";
        machine.AddState("TakeDamage", 0.3f, loop: false, PoseKind.Hit).Next = "Idle";
        machine.AddTransition(null, triggers.idleParam, "Idle");
        machine.AddTransition(null, triggers.attackParam, "Attack");
        machine.AddTransition(null, triggers.takeDamageParam, "TakeDamage").CanTransitionToSelf = true;
        machine.DefaultState = "Idle";
        triggers.monsterAnimator = machine;
        return machine;
    }

    private static void AddNestStates(AnimationStateMachine machine, PetAnimation triggers)
    {
        machine.AddState("Eat", 0.35f, loop: false, PoseKind.Squash).Next = "Idle";
        machine.AddState("Hungry", 1f, loop: false, PoseKind.Wave).Next = "Idle";
        machine.AddState("Pocked", 0.4f, loop: false, PoseKind.Hit).Next = "Idle";
        machine.AddState("CompleteUpgrade", 0.8f, loop: false, PoseKind.Spin).Next = "Idle";
        machine.AddTransition(null, triggers.eatParam, "Eat").CanTransitionToSelf = true;
        machine.AddTransition(null, triggers.hungryParam, "Hungry");
        machine.AddTransition(null, triggers.pockedParam, "Pocked");
        machine.AddTransition(null, triggers.completeUpgradeParam, "CompleteUpgrade");
    }
}
