using System.Collections;
using PetCart.Engine;
using PetCart.Game.Data;
using PetCart.Game.Runner;
using VexoTemplate.Patterns;

namespace PetCart.Game.Island;

/// <summary>
/// A nest's feeding passes: while the player stands in a full feeding zone, matching items go from the cart
/// to the pet one by one until the requirement is met (a level-up), the cart has none left or the zone is
/// left. At most one pass runs per nest; leaving its zone is the pet's save point.
/// </summary>
public sealed class NestFeeding
{
    private readonly PetNestController _nest;
    private Routine? _coInteracting;
    private bool _isInteractingFeed;
    private bool _isInteractingArmor;
    private bool _isInteractingAttack;
    // Counts passes, so a pass stopped from inside its own step (an upgrade hides the zones) ends there.
    private int _passNumber;
    // Set by a pass whose level-up reached the kind's last level; that pass ends without its end step.
    private bool _reachedLastLevel;

    public NestFeeding(PetNestController nest)
    {
        _nest = nest ?? throw new ArgumentNullException(nameof(nest));
    }

    /// <summary>A feeding pass of some kind was started and its zone is not left yet.</summary>
    public bool IsInteracting => _isInteractingFeed || _isInteractingArmor || _isInteractingAttack;

    private PetSO? Pet => _nest.dragonSO;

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
        if (Pet is not null) _nest.Progress.StoreInto(FeedKind.Food, Pet);
        _nest.Offers.CloseOffers();
        Pet?.SaveData();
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
        if (Pet is not null) _nest.Progress.StoreInto(FeedKind.Armor, Pet);
        _nest.Offers.CloseOffers();
        Pet?.SaveData();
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
        if (Pet is not null) _nest.Progress.StoreInto(FeedKind.Attack, Pet);
        _nest.Offers.CloseOffers();
        Pet?.SaveData();
    }

    /// <summary>True when every required kind that the have list holds is fed in full.</summary>
    public bool CheckUpgrade() => Pet is not null && !Pet.HasMaxLevel && IsMet(Pet.CurrentFoodRequired, _nest.Progress.Food);

    public bool CheckUpgradeArmor() => Pet is not null && !Pet.HasMaxLevelArmor && IsMet(Pet.CurrentArmorRequired, _nest.Progress.Armor);

    public bool CheckUpgradeAttack() => Pet is not null && !Pet.HasMaxLevelAttack && IsMet(Pet.CurrentAttackRequired, _nest.Progress.Attack);

    /// <summary>Stops whichever pass runs through its zone's leave, which saves the pet.</summary>
    public void StopRunningPass()
    {
        if (_isInteractingFeed) StopFeedingAnimal(null);
        if (_isInteractingArmor) StopUpgradingArmor(null);
        if (_isInteractingAttack) StopUpgradingAttack(null);
    }

    /// <summary>False when some required entry has a have entry of its kind below its amount; a kind the have list lacks is not tested.</summary>
    internal static bool IsMet(ItemTypeAmmount[] required, ItemTypeAmmount[] have)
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

    /// <summary>True when every required entry has a have entry of its kind at or above its amount; never for an empty requirement.</summary>
    internal static bool IsFullyFed(ItemTypeAmmount[] required, ItemTypeAmmount[] have)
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

    private void StartPass(FeedKind kind, PlayerController? cart)
    {
        if (Pet is null) return;
        StopPass();
        _isInteractingFeed = kind == FeedKind.Food;
        _isInteractingArmor = kind == FeedKind.Armor;
        _isInteractingAttack = kind == FeedKind.Attack;
        int pass = ++_passNumber;
        // The flag stays set after the pass ends by itself: the zone's leave is the save point either way.
        _coInteracting = _nest.StartRoutine(kind == FeedKind.Food ? CoFeedFood(cart, pass) : CoFeedPieces(kind, cart, pass));
    }

    private void StopPass()
    {
        _passNumber++;
        if (_coInteracting is not null) _nest.StopRoutine(_coInteracting);
        _coInteracting = null;
    }

    private IEnumerator CoFeedFood(PlayerController? cart, int pass)
    {
        _nest.onPlayerStartInteracting.Invoke();
        if (pass != _passNumber) yield break;
        if (Pet is not null && !Pet.HasMaxLevel)
        {
            var step = FeedAll(FeedKind.Food, cart, pass);
            while (step.MoveNext()) yield return step.Current;
            if (pass != _passNumber || _reachedLastLevel) yield break;
        }
        if (!_nest.Upgrades.IsUpgrading) _nest.onPlayerOutOfItem.Invoke();
        _coInteracting = null;
    }

    private IEnumerator CoFeedPieces(FeedKind kind, PlayerController? cart, int pass)
    {
        if (!_nest.IsAtLastLevel(kind))
        {
            var step = FeedAll(kind, cart, pass);
            while (step.MoveNext()) yield return step.Current;
            if (pass != _passNumber || _reachedLastLevel) yield break;
        }
        if (!_nest.Upgrades.IsUpgrading)
        {
            if (kind == FeedKind.Armor) _nest.Offers.StartInstantArmorUpgrade();
            else _nest.Offers.StartInstantAttackUpgrade();
        }
        _coInteracting = null;
    }

    /// <summary>
    /// Feeds, for each required entry in order and each have entry of its kind, one item per step with a
    /// pause between two, until the entry is met or the cart has none; a met requirement levels the pet up.
    /// Both lists are read anew at every step, so after a level-up the pass goes on at the same positions
    /// of the next level's lists.
    /// </summary>
    private IEnumerator FeedAll(FeedKind kind, PlayerController? cart, int pass)
    {
        _reachedLastLevel = false;
        var delay = new WaitForSeconds(_nest.feedingDelayTime);
        // Saved progress can already meet the requirement (fed in full before a level-up was saved): that
        // pet levels up now rather than waiting for an item it no longer needs.
        if (IsFullyFed(Required(kind), _nest.Progress.Have(kind)) && CheckLevelUp(kind))
        {
            _nest.Upgrades.LevelUp(kind);
            if (_nest.IsAtLastLevel(kind))
            {
                _reachedLastLevel = true;
                yield break;
            }
            if (pass != _passNumber) yield break;
        }
        for (int r = 0; r < Required(kind).Length; r++)
        {
            for (int h = 0; h < _nest.Progress.Have(kind).Length; h++)
            {
                while (true)
                {
                    var required = Required(kind);
                    var have = _nest.Progress.Have(kind);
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
                        _nest.Upgrades.LevelUp(kind);
                        if (_nest.IsAtLastLevel(kind))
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
        var model = _nest.CurrentPetModel;
        item.FeedToDragon(model?.eatTransform ?? _nest.petPoint ?? _nest.Transform);
        model?.DoEat();
        have[index].itemAmmount++;
        int amount = have[index].itemAmmount;
        switch (kind)
        {
            case FeedKind.Food:
                var food = _nest.feedInteraction;
                if (food is null) break;
                if (have[index].itemType == CartItemType.Meat) food.UpdateCurrentFruits(amount);
                else if (have[index].itemType == CartItemType.Pig) food.UpdateCurrentPigs(amount);
                else if (have[index].itemType == CartItemType.Fish) food.UpdateCurrentFish(amount);
                break;
            case FeedKind.Armor:
                if (have[index].itemType == CartItemType.HealthPiece) _nest.armorInteraction?.UpdateCurrentArmorPieces(amount);
                break;
            default:
                if (have[index].itemType == CartItemType.AttackPiece) _nest.attackInteraction?.UpdateCurrentAttackPieces(amount);
                break;
        }
        AdvancedObserver.TriggerEvent(_nest.feedSoundEvent);
    }

    private ItemTypeAmmount[] Required(FeedKind kind) => NestProgress.Required(Pet, kind);

    private bool CheckLevelUp(FeedKind kind) => kind switch
    {
        FeedKind.Food => CheckUpgrade(),
        FeedKind.Armor => CheckUpgradeArmor(),
        _ => CheckUpgradeAttack(),
    };
}
