using PetCart.Engine;
using PetCart.Engine.UI;
using PetCart.Game.App;

namespace Zorlet.Fight;

/// <summary>
/// The enemy's queue: one entry per pet of the enemy's roster, the front one in battle, beaten ones marked and
/// moved to the end of the row. The queue is filled once per battle, so coming back to the in-battle screen
/// after a revive keeps the marks as they were. With more enemies than entries, entries are added from the
/// first one's pattern.
/// </summary>
public class ZorletEnemyPanel : Component
{
    public Label? trainerName;
    public Image? icon;
    public List<ZorletEnemyQueueGUI> listEnemies = new();
    public Queue<ZorletEnemyQueueGUI> enemies = new();
    public bool first = true;
    /// <summary>Makes an extra entry when the roster is longer than the placed ones.</summary>
    public Template<ZorletEnemyQueueGUI>? entryTemplate;
    public Transform? entryParent;

    private bool _filled;

    protected override void OnEnable()
    {
        var manager = SingletonSceneManager.Instance;
        if (trainerName is not null)
            trainerName.Text = manager?.currentNestSO is not null ? manager.currentNestSO.trainerSO?.trainerName ?? "" : manager?.currentPetSO?.petName ?? "";
        Fill();
    }

    /// <summary>Fills the queue ahead, while the battle loads, so showing the screen builds nothing mid-battle.</summary>
    public void Prepare() => Fill();

    private void Fill()
    {
        if (_filled) return;
        _filled = true;
        foreach (var entry in listEnemies) entry.GameObject.SetActive(false);
        var roster = ZorletGameplay.Instance?.zorletTurnBase?.enemyIds;
        if (roster is null) return;
        for (int i = 0; i < roster.Count; i++)
        {
            var entry = EntryAt(i);
            if (entry is null) break;
            entry.GameObject.SetActive(true);
            entry.Show(roster[i].id, roster[i].level);
            enemies.Enqueue(entry);
        }
        // Enemies already sent in before the panel was first shown are past the front.
        int sent = roster.Count - (ZorletGameplay.Instance?.zorletTurnBase?.enemyIds2.Count ?? roster.Count);
        for (int i = 1; i < sent && enemies.Count > 1; i++) Advance();
        if (enemies.Count > 0) enemies.Peek().InBattle();
    }

    /// <summary>The roster sent in its next pet: the front entry is beaten and the next one is in battle.</summary>
    public void DequeueEnemy()
    {
        if (first)
        {
            first = false;
            return;
        }
        if (!_filled) return;
        if (enemies.Count == 0) return;
        Advance();
        if (enemies.Count > 0) enemies.Peek().InBattle();
    }

    private void Advance()
    {
        var beaten = enemies.Dequeue();
        beaten.Died();
        beaten.Transform.SetAsLastSibling();
    }

    private ZorletEnemyQueueGUI? EntryAt(int index)
    {
        if (index < listEnemies.Count) return listEnemies[index];
        if (entryTemplate is null)
        {
            Log.Warning($"ZorletEnemyPanel: {index + 1} enemies but {listEnemies.Count} queue entries; the rest are not shown.");
            return null;
        }
        var made = entryTemplate.Instantiate(entryParent ?? Transform);
        listEnemies.Add(made);
        return made;
    }
}
