using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

// Level-ups and their animation: the nest camera zooms in, the pet reacts, the camera zooms back out and a
// health or attack level-up ends with a rising "+N".
public partial class PetNestController
{
    /// <summary>Evolution: a fresh food list, the next level, and the zones for it; the next save point writes it.</summary>
    public void UpgradeDragon()
    {
        if (dragonSO is null || dragonSO.HasMaxLevel) return;
        _isUpgrade = true;
        dragonSO.CurrentFoodHave = Array.Empty<ItemTypeAmmount>();
        _currentFoodHave = dragonSO.CurrentFoodHave;
        dragonSO.CurrentLevelPet += 1;
        onUpgradeDragon.Invoke();
        DoUpgradeAnimation();
        if (dragonSO.HasMaxLevel) feedInteraction?.Init(true, null, null, null, null);
        else feedInteraction?.UpdateFoods(List(_currentFoodHave), List(dragonSO.CurrentFoodRequired));
        if (dragonSO.HasMaxLevelArmor) SetShown(armorInteraction, false);
        else
        {
            SetShown(armorInteraction, true);
            DisplayArmorInteraction();
        }
        if (dragonSO.HasMaxLevelAttack) SetShown(attackInteraction, false);
        else
        {
            SetShown(attackInteraction, true);
            DisplayAttackInteraction();
        }
    }

    /// <summary>Health level-up; never past the last step nor past the bonus table.</summary>
    public void UpgradeArmorDragon()
    {
        if (dragonSO is null || IsAtLastLevel(FeedKind.Armor)) return;
        _isUpgrade = true;
        dragonSO.CurrentHeatlthPieceHave = Array.Empty<ItemTypeAmmount>();
        _currentArmorPieceHave = dragonSO.CurrentHeatlthPieceHave;
        dragonSO.CurrentLevelHealthDragon += 1;
        DoUpgradeArmorAnimation();
        if (dragonSO.HasMaxLevelArmor) armorInteraction?.Init(true, null, null, null, null);
        else armorInteraction?.UpdateArmorPieces(List(_currentArmorPieceHave), List(dragonSO.CurrentArmorRequired));
    }

    /// <summary>Attack level-up; never past the last step nor past the bonus table.</summary>
    public void UpgradeAttackDragon()
    {
        if (dragonSO is null || IsAtLastLevel(FeedKind.Attack)) return;
        _isUpgrade = true;
        dragonSO.CurrentAttackPieceHave = Array.Empty<ItemTypeAmmount>();
        _currentAttackPieceHave = dragonSO.CurrentAttackPieceHave;
        dragonSO.CurrentLevelAttackDragon += 1;
        DoUpgradeAttackAnimation();
        if (dragonSO.HasMaxLevelAttack) attackInteraction?.Init(true, null, null, null, null);
        else attackInteraction?.UpdateAttackPieces(List(_currentAttackPieceHave), List(dragonSO.CurrentAttackRequired));
    }

    public void DoUpgradeAnimation() => PlayUpgradeAnimation(SetUpgradeDragon, null);

    public void DoUpgradeArmorAnimation() => PlayUpgradeAnimation(
        () =>
        {
            var model = CurrentPetModel;
            model?.DoUpgradeAnimationComplete();
            model?.SetHealth(true);
        },
        () => ShowBonus(true));

    public void DoUpgradeAttackAnimation() => PlayUpgradeAnimation(
        () =>
        {
            var model = CurrentPetModel;
            model?.DoUpgradeAnimationComplete();
            model?.SetPower(true);
        },
        () => ShowBonus(false));

    /// <summary>Switches to the next stage model and lets it finish the upgrade.</summary>
    public virtual void SetUpgradeDragon()
    {
        CurrentPetModel?.GameObject.SetActive(false);
        _currentLevel = Math.Clamp(_currentLevel + 1, 0, Math.Max(StageCount - 1, 0));
        var model = CurrentPetModel;
        if (model is null) return;
        model.GameObject.SetActive(true);
        model.DoUpgradeAnimationComplete();
        ShowStatEffects();
    }

    /// <summary>The bonus of reaching a level of a stat table: its entry minus the one before; 0 outside the table.</summary>
    public static int BonusOfLevel(int[] table, int level) =>
        level >= 1 && level < table.Length ? table[level] - table[level - 1] : 0;

    private void PlayUpgradeAnimation(Action climax, Action? end)
    {
        if (nestVirtualCamera is not null) nestVirtualCamera.GameObject.SetActive(true);
        interacableCanvasHolder?.SetActive(false);
        blockCanvas?.SetActive(true);
        CurrentPetModel?.DoReadyUpgradeAnimation();
        AdvancedObserver.TriggerEvent(evolutionSoundEvent);

        var camera = nestVirtualCamera;
        float defaultView = camera?.FieldOfView ?? 0f;
        ZoomTo(camera, targetZoom, reachClimaxTime, Ease.OutCubic).OnComplete(() =>
        {
            ZoomTo(camera, defaultView, climaxTime, Ease.OutExpo).OnComplete(() =>
            {
                blockCanvas?.SetActive(false);
                if (nestVirtualCamera is not null) nestVirtualCamera.GameObject.SetActive(false);
                if (_isVisiting) interacableCanvasHolder?.SetActive(true);
                end?.Invoke();
                _isUpgrade = false;
            });
            climax();
        });
    }

    /// <summary>Tweens the nest camera's view; with no camera, a wait of the same length.</summary>
    private Tween ZoomTo(VirtualCamera? camera, float view, float duration, Ease ease)
    {
        if (camera is null)
        {
            float t = 0f;
            return Tweens.To(() => t, v => t = v, 1f, duration).SetTarget(this);
        }
        return Tweens.To(camera, static c => ((VirtualCamera)c).FieldOfView, static (c, v) => ((VirtualCamera)c).FieldOfView = v, view, duration)
            .SetEase(ease);
    }

    /// <summary>The rising "+N" over the nest after a health or attack level-up.</summary>
    private void ShowBonus(bool health)
    {
        if (dragonSO is null) return;
        int bonus = health
            ? BonusOfLevel(Constants.HEALTH_STATS, dragonSO.CurrentLevelHealthDragon)
            : BonusOfLevel(Constants.ATTACK_STATS, dragonSO.CurrentLevelAttackDragon);
        var config = GameConfigsSO.Instance;
        var icon = TextureSprites.Of(health ? config?.heartSprite : config?.attackSprite) ?? (health ? healthBonusIcon : attackBonusIcon);
        var pool = SingletonEffectPool.Instance;
        if (pool?.GetItemFromPool(EffectType.AttributeBonus) is not { } item) return;
        item.Transform.Position = (attributeTransform ?? Transform).Position;
        if (item is AttributeEffect effect) effect.Init("+" + bonus.ToString(CultureInfo.InvariantCulture), icon);
        else Log.Warning("The effect pool's bonus effect is not an attribute effect; the bonus shows no number.");
        item.GetItemFromPool(null);
    }
}
