/*
 * Checks that a scroll list shows many items through a few reused cells, and how it reacts to
 * drags, the wheel and a reload. Numbers is the data source: it writes the index into a cell's
 * label and records each binding in Bound. NewList places the list, hands it the source and steps
 * once, so the first cells are bound before a test acts. The same sizes are used along either
 * axis, which lets one test cover both directions.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class ScrollListTests : UiTestBase
{
    private sealed class NumberCell : Component, IScrollListCell
    {
        public Label? Text { get; set; }
    }

    private sealed class Numbers(int count) : IScrollListDataSource
    {
        public List<int> Bound { get; } = new();
        public int Count { get; set; } = count;

        public int GetItemCount() => Count;

        public void SetCell(IScrollListCell cell, int index)
        {
            Bound.Add(index);
            ((NumberCell)cell).Text!.Text = $"Item {index}";
        }
    }

    /// <summary>
    /// SetCell casts to NumberCell and uses its Text without a check, so the template has to add
    /// that component and fill in its label.
    /// </summary>
    private static readonly Template<GameObject> _cell = new("Number Cell", () =>
    {
        var image = Ui.CreateImage("Cell", null, Color.White);
        var cell = image.GameObject.AddComponent<NumberCell>();
        cell.Text = Ui.CreateLabel("Text", image.Transform, "");
        return image.GameObject;
    });

    // A list 800 units tall in the middle of the screen; cells 200 tall, 20 apart, 20 padding.
    private ScrollList NewList(Numbers source, bool vertical = true)
    {
        var canvas = NewCanvas();
        var list = Ui.CreateScrollList("List", canvas.Transform, _cell, vertical ? new Vector2(600f, 200f) : new Vector2(200f, 600f), vertical);
        list.RectTransform().Place(new Vector2(0.5f), Vector2.Zero, vertical ? new Vector2(600f, 800f) : new Vector2(800f, 600f));
        list.Init(source);
        Host.Step();
        return list;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Dragging_reuses_a_handful_of_cells_for_a_long_list(bool vertical)
    {
        var source = new Numbers(100);
        var list = NewList(source, vertical);
        var firstCells = list.CachedCells.ToList();
        Assert.Equal(6, firstCells.Count);
        Assert.Equal([0, 1, 2, 3, 4, 5], source.Bound);

        // Drag 1000 pixels up (or to the left): at the canvas's scale of 1 the list scrolls 1000 units.
        var step = vertical ? new Vector2(0f, 100f) : new Vector2(-100f, 0f);
        // The press starts inside the list, but ten moves of 100 carry the pointer past its edge;
        // the drag must keep scrolling there.
        var start = new Vector2(vertical ? 540f : 900f, vertical ? 700f : 960f);
        Press(start.X, start.Y);
        for (int i = 1; i <= 10; i++) MoveTo(start.X + step.X * i, start.Y + step.Y * i);
        Release(start.X + step.X * 10, start.Y + step.Y * 10);

        Assert.InRange(list.ScrollPosition, 1000f, list.MaxScroll);
        // The same cell objects in the same order prove that scrolling rebinds cells instead of
        // creating new ones.
        Assert.Equal(firstCells, list.CachedCells);
        // Item i starts at 20 + 220 * i. At position 1000 this gives (1000 - 20) / 220 = 4.45, so
        // item 4 is the first in view and the six cells hold 4 to 9.
        int first = (int)((list.ScrollPosition - 20f) / 220f);
        var shown = list.CachedCells.Select(list.IndexOf).OrderBy(i => i).ToList();
        Assert.Equal(Enumerable.Range(first, 6).ToList(), shown);
        var texts = list.CachedCells.Select(c => ((NumberCell)c).Text!.Text).ToHashSet();
        Assert.Contains($"Item {first + 1}", texts);
    }

    [Fact]
    public void A_drag_on_the_list_scrolls_instead_of_clicking_a_cell_button()
    {
        var source = new Numbers(30);
        var list = NewList(source);
        var clicks = 0;
        foreach (var cell in list.CachedCells) ((Component)cell).GameObject.AddComponent<Button>().OnClick.AddListener(() => clicks++);

        Press(540f, 1200f);
        MoveTo(540f, 1300f);
        Release(540f, 1300f);
        Assert.Equal(0, clicks);

        // A plain tap does click, which shows that the zero above comes from the drag and not from
        // buttons that cannot be reached.
        Tap(540f, 1200f);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_when_over_the_list_and_scrolling_can_be_switched_off()
    {
        var list = NewList(new Numbers(30));
        // The pointer has to be over the list first, as the wheel acts on what lies under it.
        MoveTo(540f, 960f);
        Host.Input.QueueScroll(-2f);
        Host.Step();
        // Two notches down move 240 units, 120 for each.
        Assert.Equal(240f, list.ScrollPosition, 2);

        list.ScrollingEnabled = false;
        Host.Input.QueueScroll(-2f);
        Host.Step();
        Press(540f, 900f);
        MoveTo(540f, 1200f);
        Release(540f, 1200f);
        Assert.Equal(240f, list.ScrollPosition, 2);
    }

    [Fact]
    public void Reload_binds_the_visible_cells_again_and_follows_a_shorter_list()
    {
        var source = new Numbers(30);
        var list = NewList(source);
        // The setter limits the value, so a position far past the end becomes MaxScroll.
        list.ScrollPosition = 10000f;
        Assert.Equal(list.MaxScroll, list.ScrollPosition);

        source.Count = 2;
        source.Bound.Clear();
        list.Reload();
        Host.Step();

        // Two cells of 200 with their gap and padding fit into 800, so there is nothing left to
        // scroll and the position must fall back to 0.
        Assert.Equal(0f, list.ScrollPosition);
        Assert.Equal([0, 1], source.Bound.OrderBy(i => i));
        // Cells without an item are switched off but stay in the cache.
        Assert.Equal(2, list.CachedCells.Count(c => ((Component)c).GameObject.ActiveSelf));
    }
}

internal static class ComponentLayoutExtensions
{
    /// <summary>
    /// The full name is needed because inside this class plain RectTransform in an expression means
    /// this method, not the type.
    /// </summary>
    public static RectTransform RectTransform(this Component component) => PetCart.Engine.UI.RectTransform.Of(component.GameObject);
}
