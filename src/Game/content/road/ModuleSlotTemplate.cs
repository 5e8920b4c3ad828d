/*
 * Assembles the object tree of one road slot and stores references to its parts in the slot's
 * controllers, so they can switch parts on without searching the tree. Create wraps Build in a
 * template; Build makes the paths, the static part, the jump pad and the two holders in turn, then
 * adds the roadside dressing. BuildStaticPart and BuildSideGroup fill the obstacle groups through
 * Add, which parents and hides each piece.
 */
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;

namespace PetCart.Game.Content;

/// <summary>
/// The template of one slot of the road's ring: a path with its deck for every module shape, the mid-module
/// part (one fixed obstacle or gate on each side lane, or one across the road), the jump pad, and the holders
/// of the pooled road objects and monsters. Everything but the straight path starts hidden; the slot shows
/// what its module asks for.
/// </summary>
public static class ModuleSlotTemplate
{
    public const string NAME = "Module Slot";

    /// <summary>
    /// Passes Build as a delegate; each run of it creates a separate tree with its own controllers.
    /// </summary>
    public static Template<ModuleController> Create() => new(NAME, Build);

    private static ModuleController Build()
    {
        var root = new GameObject(NAME);
        var module = root.AddComponent<ModuleController>();

        var paths = new GameObject("Paths", root.Transform).AddComponent<PlaneController>();
        foreach (var shape in RoadShapes.ALL)
        {
            // The path is shaped before the deck is laid on it, and then filed under its shape. A
            // shape listed twice would replace the earlier entry and leave that path in the tree
            // without a reference here.
            var path = new GameObject($"Path {shape}", paths.Transform).AddComponent<PathCurve>();
            RoadShapes.Build(path, shape);
            RoadDeck.Lay(path, shape == PlaneType.Straight);
            path.GameObject.SetActive(shape == PlaneType.Straight);
            paths.planeDirection[shape] = path;
        }
        module.pathController = paths;

        module.staticObjectPart1 = BuildStaticPart(root.Transform);
        // Hiding is two-layered: the part is off and so is each piece inside it, so a piece shows
        // once both are active.
        module.staticObjectPart1.GameObject.SetActive(false);

        var jumpPad = RoadObjectTemplates.JumpPad();
        jumpPad.Name = "Jump Pad";
        jumpPad.Transform.SetParent(root.Transform, false);
        jumpPad.SetActive(false);
        // Reuses a JumpPad component the object already carries, so it does not end up with two.
        module.jumpPad = jumpPad.GetComponent<JumpPad>() ?? jumpPad.AddComponent<JumpPad>();

        var dynamicObjects = new GameObject("Road Objects", root.Transform).AddComponent<DynamicObjectsController>();
        // The holder is the controller's own transform, so pooled objects parented to it follow
        // the slot; the monsters below work the same way.
        dynamicObjects.dynamicObjectHolder = dynamicObjects.Transform;
        module.dynamicObjectsController = dynamicObjects;

        var monsters = new GameObject("Road Monsters", root.Transform).AddComponent<MonsterOnRoadController>();
        monsters.dynamicObjectHolder = monsters.Transform;
        module.monsterOnRoadController = monsters;
        // Runs last, when the module it receives already has its paths, static part, jump pad and
        // both holders set.
        RoadsideDressing.Build(root.Transform, module);
        return module;
    }

    /// <summary>
    /// The side groups sit at equal and opposite offsets from the slot's middle, while the all-road
    /// group stays at the centre and its gates take the full road width.
    /// </summary>
    private static StaticObjectPart BuildStaticPart(Transform parent)
    {
        var part = new GameObject("Static Part", parent).AddComponent<StaticObjectPart>();
        part.staticGroupLeft = BuildSideGroup(part.Transform, "Left", -RoadShapes.LANE_OFFSET);
        part.staticGroupRight = BuildSideGroup(part.Transform, "Right", RoadShapes.LANE_OFFSET);

        var all = new GameObject("All Road", part.Transform).AddComponent<StaticObjectGroupAllRoad>();
        // SawHolder gives two references: the returned holder, which Add parents and hides, and
        // the saw itself, which is kept separately.
        all.sawHolder = Add(all.Transform, RoadObjectTemplates.SawHolder(out var saw));
        all.saw = saw;
        all.barrierChop = Add(all.Transform, RoadObjectTemplates.BarrierChop());
        all.barrierSpin = Add(all.Transform, RoadObjectTemplates.BarrierSpin());
        all.gateFood = Add(all.Transform, RoadObjectTemplates.GateFood(RoadShapes.ROAD_WIDTH));
        all.gateWeapon = Add(all.Transform, RoadObjectTemplates.GateDamage(RoadShapes.ROAD_WIDTH));
        all.gateHealth = Add(all.Transform, RoadObjectTemplates.GateHealth(RoadShapes.ROAD_WIDTH));
        part.staticGroupAllRoad = all;
        return part;
    }

    /// <summary>
    /// The sign of x picks the side: negative is left, positive is right. The offset sits on the
    /// group, so a piece at local x = 0 lands on that lane's line.
    /// </summary>
    private static StaticObjectGroup BuildSideGroup(Transform parent, string name, float x)
    {
        var group = new GameObject(name, parent).AddComponent<StaticObjectGroup>();
        group.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        // Half the road each, so a left and a right gate together add up to the full width.
        float laneWidth = RoadShapes.ROAD_WIDTH * 0.5f;
        var t = group.Transform;
        group.barrier = Add(t, RoadObjectTemplates.Barrier());
        group.spinBarrier = Add(t, RoadObjectTemplates.SpinBarrier());
        group.pillar = Add(t, RoadObjectTemplates.Pillar());
        group.barrier2 = Add(t, RoadObjectTemplates.Barrier2());
        group.hammer = Add(t, RoadObjectTemplates.Hammer());
        group.punchGlove = Add(t, RoadObjectTemplates.PunchGlove());
        // The glove's box stands at the road's edge and punches inwards, so the right side's is turned round.
        if (x > 0f) group.punchGlove.Transform.LocalRotation = RoadShapes.YawRotation(180f);
        group.gateFood = Add(t, RoadObjectTemplates.GateFood(laneWidth));
        group.gateDamage = Add(t, RoadObjectTemplates.GateDamage(laneWidth));
        group.gateHealth = Add(t, RoadObjectTemplates.GateHealth(laneWidth));
        return group;
    }

    private static GameObject Add(Transform parent, GameObject child)
    {
        // Passing false keeps the child's local pose, so it takes on the offset of its new parent
        // instead of holding its world position.
        child.Transform.SetParent(parent, false);
        child.SetActive(false);
        return child;
    }
}
