using System.Collections;
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

// Feeding passes: while the player stands in a full feeding zone, matching items go from the cart to the
// pet one by one until the requirement is met (a level-up), the cart has none left or the zone is left.
public partial class PetNestController
{
    private enum FeedKind
    {
        Food,
        Armor,
        Attack,
    }

    // Counts passes, so a pass stopped from inside its own step (an upgrade hides the zones) ends there.
    private int _passNumber;

    public void StartFeedingAnimal(PlayerController? cart)
    {
        if (_isInteractingArmor || _isInteractingAttack) return;
        StartPass(FeedKind.Food, cart);
    }

    public void StopFeedingAnimal(PlayerController? cart)
    {
        if (!_isInteractingFeed) return;
        StopPass();
        _isInteractingFeed = false;
        if (dragonSO is not null) dragonSO.CurrentFoodHave = _currentFoodHave;
        CloseOffers();
        dragonSO?.SaveData();
    }

    public void StartUpgradingArmor(PlayerController? cart)
    {
        if (_isInteractingFeed || _isInteractingAttack) return;
        StartPass(FeedKind.Armor, cart);
    }

    public void StopUpgradingArmor(PlayerController? cart)
    {
        if (!_isInteractingArmor) return;
        StopPass();
        _isInteractingArmor = false;
        if (dragonSO is not null) dragonSO.CurrentHeatlthPieceHave = _currentArmorPieceHave;
        CloseOffers();
        dragonSO?.SaveData();
    }

    public void StartUpgradingAttack(PlayerController? cart)
    {
        if (_isInteractingFeed || _isInteractingArmor) return;
        StartPass(FeedKind.Attack, cart);
    }

    public void StopUpgradingAttack(PlayerController? cart)
    {
        if (!_isInteractingAttack) return;
        StopPass();
        _isInteractingAttack = false;
        if (dragonSO is not null) dragonSO.CurrentAttackPieceHave = _currentAttackPieceHave;
        CloseOffers();
        dragonSO?.SaveData();
    }

    /// <summary>True when every required kind that the have list holds is fed in full.</summary>
    public bool CheckUpgrade() => dragonSO is not null && !dragonSO.HasMaxLevel && IsMet(dragonSO.CurrentFoodRequired, _currentFoodHave);

    public bool CheckUpgradeArmor() => dragonSO is not null && !dragonSO.HasMaxLevelArmor && IsMet(dragonSO.CurrentArmorRequired, _currentArmorPieceHave);

    public bool CheckUpgradeAttack() => dragonSO is not null && !dragonSO.HasMaxLevelAttack && IsMet(dragonSO.CurrentAttackRequired, _currentAttackPieceHave);

    private void StartPass(FeedKind kind, PlayerController? cart)
    {
        if (dragonSO is null) return;
        StopPass();
        _isInteractingFeed = kind == FeedKind.Food;
        _isInteractingArmor = kind == FeedKind.Armor;
        _isInteractingAttack = kind == FeedKind.Attack;
        int pass = ++_passNumber;
        // The flag stays set after the pass ends by itself: the zone's leave is the save point either way.
        _coInteracting = StartRoutine(kind == FeedKind.Food ? CoFeedFood(cart, pass) : CoFeedPieces(kind, cart, pass));
    }

    private void StopPass()
    {
        _passNumber++;
        if (_coInteracting is not null) StopRoutine(_coInteracting);
        _coInteracting = null;
    }

    /// <summary>Stops whichever pass runs through its zone's leave, which saves the pet.</summary>
    private void StopRunningPass()
    {
        if (_isInteractingFeed) StopFeedingAnimal(null);
        if (_isInteractingArmor) StopUpgradingArmor(null);
        if (_isInteractingAttack) StopUpgradingAttack(null);
    }

    private IEnumerator CoFeedFood(PlayerController? cart, int pass)
    {
        onPlayerStartInteracting.Invoke();
        if (pass != _passNumber) yield break;
        if (dragonSO is not null && !dragonSO.HasMaxLevel)
        {
            var step = FeedAll(FeedKind.Food, cart, pass);
            while (step.MoveNext()) yield return step.Current;
            if (pass != _passNumber || _reachedLastLevel) yield break;
        }
        if (!_isUpgrade) onPlayerOutOfItem.Invoke();
        _coInteracting = null;
    }

    private IEnumerator CoFeedPieces(FeedKind kind, PlayerController? cart, int pass)
    {
        if (!IsAtLastLevel(kind))
        {
            var step = FeedAll(kind, cart, pass);
            while (step.MoveNext()) yield return step.Current;
            if (pass != _passNumber || _reachedLastLevel) yield break;
        }
        if (!_isUpgrade)
        {
            if (kind == FeedKind.Armor) StartInstantArmorUpgrade();
            else StartInstantAttackUpgrade();
        }
        _coInteracting = null;
    }

    // Set by a pass whose level-up reached the kind's last level; that pass ends without its end step.
    private bool _reachedLastLevel;

    /// <summary>
    /// Feeds, for each required entry in order and each have entry of its kind, one item per step with a
    /// pause between two, until the entry is met or the cart has none; a met requirement levels the pet up.
    /// Both lists are read anew at every step, so after a level-up the pass goes on at the same positions
    /// of the next level's lists.
    /// </summary>
    private IEnumerator FeedAll(FeedKind kind, PlayerController? cart, int pass)
    {
        _reachedLastLevel = false;
        var delay = new WaitForSeconds(feedingDelayTime);
        // Saved progress can already meet the requirement (fed in full before a level-up was saved): that
        // pet levels up now rather than waiting for an item it no longer needs.
        if (IsFullyFed(Required(kind), Have(kind)) && CheckLevelUp(kind))
        {
            LevelUp(kind);
            if (IsAtLastLevel(kind))
            {
                _reachedLastLevel = true;
                yield break;
            }
            if (pass != _passNumber) yield break;
        }
        for (int r = 0; r < Required(kind).Length; r++)
        {
            for (int h = 0; h < Have(kind).Length; h++)
            {
                while (true)
                {
                    var required = Required(kind);
                    var have = Have(kind);
                    if (r >= required.Length || h >= have.Length) break;
                    if (have[h].itemType != required[r].itemType || have[h].itemAmmount >= required[r].itemAmmount) break;
                    var item = cart?.playerCartController?.TakeItemFromCart(required[r].itemType);
                    if (item is null) break;
                    FeedOne(kind, item, have, h);
                    if (have[h].itemAmmount != required[r].itemAmmount)
                    {
                        yield return delay;
                        if (pass != _passNumber) yield break;
                        continue;
                    }
                    if (CheckLevelUp(kind))
                    {
                        LevelUp(kind);
                        if (IsAtLastLevel(kind))
                        {
                            _reachedLastLevel = true;
                            yield break;
                        }
                        // The level-up may have hidden the zones, which stops this pass.
                        if (pass != _passNumber) yield break;
                    }
                    break;
                }
            }
        }
    }

    private void FeedOne(FeedKind kind, CartItem item, ItemTypeAmmount[] have, int index)
    {
        var model = CurrentPetModel;
        item.FeedToDragon(model?.eatTransform ?? petPoint ?? Transform);
        model?.DoEat();
        have[index].itemAmmount++;
        int amount = have[index].itemAmmount;
        switch (kind)
        {
            case FeedKind.Food:
                if (feedInteraction is null) break;
                if (have[index].itemType == CartItemType.Meat) feedInteraction.UpdateCurrentFruits(amount);
                else if (have[index].itemType == CartItemType.Pig) feedInteraction.UpdateCurrentPigs(amount);
                else if (have[index].itemType == CartItemType.Fish) feedInteraction.UpdateCurrentFish(amount);
                break;
            case FeedKind.Armor:
                if (have[index].itemType == CartItemType.HealthPiece) armorInteraction?.UpdateCurrentArmorPieces(amount);
                break;
            default:
                if (have[index].itemType == CartItemType.AttackPiece) attackInteraction?.UpdateCurrentAttackPieces(amount);
                break;
        }
        AdvancedObserver.TriggerEvent(feedSoundEvent);
    }

    private ItemTypeAmmount[] Required(FeedKind kind)
    {
        if (dragonSO is null || IsAtLastLevel(kind)) return Array.Empty<ItemTypeAmmount>();
        return kind switch
        {
            FeedKind.Food => dragonSO.CurrentFoodRequired,
            FeedKind.Armor => dragonSO.CurrentArmorRequired,
            _ => dragonSO.CurrentAttackRequired,
        };
    }

    private ItemTypeAmmount[] Have(FeedKind kind) => kind switch
    {
        FeedKind.Food => _currentFoodHave,
        FeedKind.Armor => _currentArmorPieceHave,
        _ => _currentAttackPieceHave,
    };

    private bool IsAtLastLevel(FeedKind kind) => dragonSO is null || kind switch
    {
        FeedKind.Food => dragonSO.HasMaxLevel,
        FeedKind.Armor => dragonSO.HasMaxLevelArmor || dragonSO.CurrentLevelHealthDragon >= Constants.MaxStatLevel,
        _ => dragonSO.HasMaxLevelAttack || dragonSO.CurrentLevelAttackDragon >= Constants.MaxStatLevel,
    };

    private bool CheckLevelUp(FeedKind kind) => kind switch
    {
        FeedKind.Food => CheckUpgrade(),
        FeedKind.Armor => CheckUpgradeArmor(),
        _ => CheckUpgradeAttack(),
    };

    private void LevelUp(FeedKind kind)
    {
        if (kind == FeedKind.Food) UpgradeDragon();
        else if (kind == FeedKind.Armor) UpgradeArmorDragon();
        else UpgradeAttackDragon();
    }

    /// <summary>True when every required entry has a have entry of its kind at or above its amount.</summary>
    private static bool IsFullyFed(ItemTypeAmmount[] required, ItemTypeAmmount[] have)
    {
        if (required.Length == 0) return false;
        foreach (var r in required)
        {
            bool met = false;
            foreach (var h in have) met |= h.itemType == r.itemType && h.itemAmmount >= r.itemAmmount;
            if (!met) return false;
        }
        return true;
    }

    /// <summary>False when some required entry has a have entry of its kind below its amount.</summary>
    private static bool IsMet(ItemTypeAmmount[] required, ItemTypeAmmount[] have)
    {
        foreach (var r in required)
        {
            foreach (var h in have)
            {
                if (h.itemType == r.itemType && h.itemAmmount < r.itemAmmount) return false;
            }
        }
        return true;
    }
}
