using System.Globalization;
using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using PetCart.Game.UI;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// A nest's level-ups and their animation: the nest camera zooms in, the pet reacts, the camera zooms back
/// out and a health or attack level-up ends with a rising "+N". A level-up changes the pet's record in
/// memory; the next save point writes it.
/// </summary>
public sealed class NestUpgrades
{
    private readonly PetNestController _nest;
    private bool _isUpgrade;

    public NestUpgrades(PetNestController nest)
    {
        _nest = nest ?? throw new ArgumentNullException(nameof(nest));
    }

    /// <summary>An upgrade animation runs: from a level-up until its camera is back.</summary>
    public bool IsUpgrading => _isUpgrade;

    private PetSO? Pet => _nest.dragonSO;

    /// <summary>Evolution: a fresh food list, the next level, and the zones for it.</summary>
    public void UpgradeDragon()
    {
        var pet = Pet;
        if (pet is null || pet.HasMaxLevel) return;
        _isUpgrade = true;
        _nest.Progress.Restart(FeedKind.Food, pet);
        pet.CurrentLevelPet += 1;
        _nest.onUpgradeDragon.Invoke();
        DoUpgradeAnimation();
        if (pet.HasMaxLevel) _nest.feedInteraction?.Init(true, null, null, null, null);
        else _nest.feedInteraction?.UpdateFoods(new List<ItemTypeAmmount>(_nest.Progress.Food), new List<ItemTypeAmmount>(pet.CurrentFoodRequired));
        if (pet.HasMaxLevelArmor) PetNestController.SetShown(_nest.armorInteraction, false);
        else
        {
            PetNestController.SetShown(_nest.armorInteraction, true);
            _nest.DisplayArmorInteraction();
        }
        if (pet.HasMaxLevelAttack) PetNestController.SetShown(_nest.attackInteraction, false);
        else
        {
            PetNestController.SetShown(_nest.attackInteraction, true);
            _nest.DisplayAttackInteraction();
        }
    }

    /// <summary>Health level-up; never past the last step nor past the bonus table.</summary>
    public void UpgradeArmorDragon()
    {
        var pet = Pet;
        if (pet is null || _nest.IsAtLastLevel(FeedKind.Armor)) return;
        _isUpgrade = true;
        _nest.Progress.Restart(FeedKind.Armor, pet);
        pet.CurrentLevelHealthDragon += 1;
        DoUpgradeArmorAnimation();
        if (pet.HasMaxLevelArmor) _nest.armorInteraction?.Init(true, null, null, null, null);
        else _nest.armorInteraction?.UpdateArmorPieces(new List<ItemTypeAmmount>(_nest.Progress.Armor), new List<ItemTypeAmmount>(pet.CurrentArmorRequired));
    }

    /// <summary>Attack level-up; never past the last step nor past the bonus table.</summary>
    public void UpgradeAttackDragon()
    {
        var pet = Pet;
        if (pet is null || _nest.IsAtLastLevel(FeedKind.Attack)) return;
        _isUpgrade = true;
        _nest.Progress.Restart(FeedKind.Attack, pet);
        pet.CurrentLevelAttackDragon += 1;
        DoUpgradeAttackAnimation();
        if (pet.HasMaxLevelAttack) _nest.attackInteraction?.Init(true, null, null, null, null);
        else _nest.attackInteraction?.UpdateAttackPieces(new List<ItemTypeAmmount>(_nest.Progress.Attack), new List<ItemTypeAmmount>(pet.CurrentAttackRequired));
    }

    /// <summary>The evolution's animation; at its climax the nest switches to the next stage model.</summary>
    public void DoUpgradeAnimation() => PlayUpgradeAnimation(_nest.SetUpgradeDragon, null);

    public void DoUpgradeArmorAnimation() => PlayUpgradeAnimation(
        () =>
        {
            var model = _nest.CurrentPetModel;
            model?.DoUpgradeAnimationComplete();
            model?.SetHealth(true);
        },
        () => ShowBonus(true));

    public void DoUpgradeAttackAnimation() => PlayUpgradeAnimation(
        () =>
        {
            var model = _nest.CurrentPetModel;
            model?.DoUpgradeAnimationComplete();
            model?.SetPower(true);
        },
        () => ShowBonus(false));

    /// <summary>The bonus of reaching a level of a stat table: its entry minus the one before; 0 outside the table.</summary>
    public static int BonusOfLevel(int[] table, int level) =>
        level >= 1 && level < table.Length ? table[level] - table[level - 1] : 0;

    internal void LevelUp(FeedKind kind)
    {
        if (kind == FeedKind.Food) UpgradeDragon();
        else if (kind == FeedKind.Armor) UpgradeArmorDragon();
        else UpgradeAttackDragon();
    }

    private void PlayUpgradeAnimation(Action climax, Action? end)
    {
        var camera = _nest.nestVirtualCamera;
        camera?.GameObject.SetActive(true);
        _nest.interacableCanvasHolder?.SetActive(false);
        _nest.blockCanvas?.SetActive(true);
        _nest.CurrentPetModel?.DoReadyUpgradeAnimation();
        AdvancedObserver.TriggerEvent(_nest.evolutionSoundEvent);

        float defaultView = camera?.FieldOfView ?? 0f;
        ZoomTo(camera, _nest.targetZoom, _nest.reachClimaxTime, Ease.OutCubic).OnComplete(() =>
        {
            ZoomTo(camera, defaultView, _nest.climaxTime, Ease.OutExpo).OnComplete(() =>
            {
                _nest.blockCanvas?.SetActive(false);
                _nest.nestVirtualCamera?.GameObject.SetActive(false);
                if (_nest.IsVisiting) _nest.interacableCanvasHolder?.SetActive(true);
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
            return Tweens.To(() => t, v => t = v, 1f, duration).SetTarget(_nest);
        }
        return Tweens.To(camera, static c => ((VirtualCamera)c).FieldOfView, static (c, v) => ((VirtualCamera)c).FieldOfView = v, view, duration)
            .SetEase(ease);
    }

    /// <summary>The rising "+N" over the nest after a health or attack level-up.</summary>
    private void ShowBonus(bool health)
    {
        var pet = Pet;
        if (pet is null) return;
        int bonus = health
            ? BonusOfLevel(Constants.HEALTH_STATS, pet.CurrentLevelHealthDragon)
            : BonusOfLevel(Constants.ATTACK_STATS, pet.CurrentLevelAttackDragon);
        var config = GameConfigsSO.Instance;
        var icon = TextureSprites.Of(health ? config?.heartSprite : config?.attackSprite) ?? (health ? _nest.healthBonusIcon : _nest.attackBonusIcon);
        var pool = SingletonEffectPool.Instance;
        if (pool?.GetItemFromPool(EffectType.AttributeBonus) is not { } item) return;
        item.Transform.Position = (_nest.attributeTransform ?? _nest.Transform).Position;
        if (item is AttributeEffect effect) effect.Init("+" + bonus.ToString(CultureInfo.InvariantCulture), icon);
        else Log.Warning("The effect pool's bonus effect is not an attribute effect; the bonus shows no number.");
        item.GetItemFromPool(null);
    }
}
