using PetCart.Engine;
using PetCart.Game.Data;

namespace PetCart.Game.Runner;

/// <summary>
/// One slot of the road's ring: shows a module's path and deck, its mid-module obstacle or gate, its jump pad,
/// and lays its road objects and monsters.
/// </summary>
public sealed class ModuleController : Component
{
    public int planeID;
    public ModuleSO? moduleSO;
    public PlaneController? pathController;
    public StaticObjectPart? staticObjectPart1;
    public JumpPad? jumpPad;
    public DynamicObjectsController? dynamicObjectsController;
    public MonsterOnRoadController? monsterOnRoadController;

    public bool HasMonsterOnRoad => monsterOnRoadController is not null && monsterOnRoadController.monsterOnRoadList.Count > 0;

    /// <summary>The path of the slot's current shape, or none.</summary>
    public PathCurve? CurrentPath => pathController?.CurrentPath;

    public void Init(int planeID, ModuleSO moduleSO)
    {
        this.planeID = planeID;
        this.moduleSO = moduleSO;
        SetupPath();
        SetupStaticPart();
        SetUpDynamicObjects();
        SetMonsterOnRoad();
    }

    /// <summary>Back to an empty straight: no module, no mid-module part, no jump pad, and no road objects or monsters left behind.</summary>
    public void Reset()
    {
        moduleSO = null;
        planeID = 0;
        pathController?.SetupPath(PlaneType.Straight);
        staticObjectPart1?.GameObject.SetActive(false);
        jumpPad?.GameObject.SetActive(false);
        // Whatever the slot held last level would otherwise stay on the road behind the start.
        ClearRoadObjects();
    }

    /// <summary>Gives back the road objects and monsters this slot still holds (before it is hidden or reset).</summary>
    public void ClearRoadObjects()
    {
        dynamicObjectsController?.ClearAllDynamicObject();
        monsterOnRoadController?.ClearAllMonsterOnRoad();
    }

    public void SetupPath()
    {
        if (moduleSO is not null) pathController?.SetupPath(moduleSO.planeType);
    }

    public void SetupStaticPart()
    {
        if (moduleSO is null) return;
        var path = CurrentPath;
        if (moduleSO.planeType == PlaneType.None || path is null)
        {
            staticObjectPart1?.GameObject.SetActive(false);
            jumpPad?.GameObject.SetActive(false);
            return;
        }
        if (staticObjectPart1 is not null)
        {
            PlaceAlong(staticObjectPart1.Transform, path, Constants.STATIC_OBJECT_PART_1_PATH_VALUE);
            staticObjectPart1.GameObject.SetActive(true);
            staticObjectPart1.SetStaticObjectGroup(moduleSO.staticObjectLeft1, moduleSO.staticObjectRight1, moduleSO.staticFullRoad1);
        }
        if (jumpPad is null) return;
        if (moduleSO.hasJumpPad)
        {
            jumpPad.GameObject.SetActive(true);
            PlaceAlong(jumpPad.Transform, path, Constants.STATIC_JUMPPAD_PATH_VALUE);
            jumpPad.Init(moduleSO.jumpDistance);
        }
        else
        {
            jumpPad.GameObject.SetActive(false);
        }
    }

    public void SetUpDynamicObjects()
    {
        if (moduleSO is not null) dynamicObjectsController?.SetupDynamicObjects(moduleSO.dynamicObjectDatas);
    }

    public void SetMonsterOnRoad()
    {
        if (moduleSO is not null) monsterOnRoadController?.SetupMonsterOnRoads(moduleSO.monsterOnRoadDatas);
    }

    public void SetupEnviroment()
    {
    }

    private static void PlaceAlong(Transform target, PathCurve path, float fraction)
    {
        float distance = path.Length * fraction;
        target.SetPositionAndRotation(
            path.GetPointAtDistance(distance, EndOfPathInstruction.Stop),
            path.GetRotationAtDistance(distance, EndOfPathInstruction.Stop));
    }
}
