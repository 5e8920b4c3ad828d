/*
 * Follows label text through its stages: splitting into styled runs, placing the runs as pieces,
 * and rebuilding only on a change. Tests get their label from NewLabel and, when they read Layout,
 * step the host first so that it has been built; the parsing test reads Runs without a step.
 * Describe turns runs into short strings, so a whole split is compared at once. The expected
 * widths rest on each character being half the font size wide.
 */
using PetCart.Engine.UI;

namespace PetCart.Engine.Tests.UI;

public sealed class LabelTests : UiTestBase
{
    /// <summary>
    /// The shape is square, so inline it is as wide as the font size: 40 at size 40.
    /// </summary>
    private static readonly Sprite _coin = Sprite.FromShapes("coin", new Vector2(64f, 64f), SpriteShape.Circle(new Vector2(32f), 30f, Color.Yellow));

    /// <summary>
    /// The coin is the only sprite added, so index 0 is valid and a text using index 3 has no icon
    /// to show.
    /// </summary>
    private Label NewLabel(string text, float width = 1000f, float height = 200f, float fontSize = 40f)
    {
        var canvas = NewCanvas();
        var label = Ui.CreateLabel("Label", canvas.Transform, text, fontSize);
        label.RectTransform.SizeDelta = new Vector2(width, height);
        label.Sprites.Add(_coin);
        return label;
    }

    /// <summary>
    /// A closing colour tag returns to the colour around it, not to none. Tags that are not
    /// understood, such as i or a colour that cannot be read, stay in the text as typed and do not
    /// split the run. A carriage return with a line feed makes one break, and empty text makes no
    /// runs.
    /// </summary>
    public static TheoryData<string, string> Parses => new()
    {
        { "<sprite=0> 3/5", "[sprite 0] | ' 3/5'" },
        { "<sprite index=0>x", "[sprite 0] | 'x'" },
        { "<color=#FF0000>Hot</color> dog", "'Hot' #FF0000 | ' dog'" },
        { "<color=#00FF00>a<color=#0000FF>b</color>c</color>", "'a' #00FF00 | 'b' #0000FF | 'c' #00FF00" },
        { "<b>Big</b> win", "'Big' bold | ' win'" },
        { "Line one\nLine two", "'Line one' | [break] | 'Line two'" },
        { "a <i>b</i> <color=oops>c", "'a <i>b</i> <color=oops>c'" },
        { "5 < 6 > 4", "'5 < 6 > 4'" },
        { "12345", "'12345'" },
        { "", "" },
        { "one\r\ntwo", "'one' | [break] | 'two'" },
    };

    [Theory]
    [MemberData(nameof(Parses))]
    public void Rich_text_splits_into_styled_runs(string text, string expected)
    {
        var label = NewLabel(text);
        Assert.Equal(expected, string.Join(" | ", label.Runs.Select(Describe)));
    }

    [Fact]
    public void A_counter_label_shows_each_new_number_without_garbage_beyond_the_number_itself()
    {
        var label = NewLabel("0");
        Host.Step(2);
        // The strings are made before the first reading, so their own memory is not counted.
        var numbers = Enumerable.Range(1, 50).Select(n => n.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // The counter covers this thread only, and the steps before it keep first-time work out of
        // the measure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var number in numbers)
        {
            label.Text = number;
            Host.Step(1);
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("'50'", string.Join(" | ", label.Runs.Select(Describe)));
    }

    [Fact]
    public void A_tagged_label_swinging_between_values_it_has_shown_makes_no_garbage()
    {
        // A reward under a swinging multiplier: the same few texts with an icon, again and again.
        var texts = new[] { " <sprite=0>200", " <sprite=0>400", " <sprite=0>600" };
        var label = NewLabel(texts[0]);
        Host.Step(2);
        // Each text is shown once before measuring, because the promise covers only texts the
        // label has already met.
        foreach (var text in texts)
        {
            label.Text = text;
            Host.Step(1);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++)
        {
            label.Text = texts[i % texts.Length];
            Host.Step(1);
        }
        Assert.Equal(0L, GC.GetAllocatedBytesForCurrentThread() - before);
        // The last round is i = 29, and 29 % 3 = 2 picks the third text.
        Assert.Equal("' ' | [sprite 0] | '600'", string.Join(" | ", label.Runs.Select(Describe)));
    }

    [Fact]
    public void An_inline_icon_sits_before_its_text_on_one_centred_line()
    {
        var label = NewLabel("<sprite=0> 3/5");
        Host.Step();

        var pieces = label.Layout.Pieces;
        Assert.Equal(2, pieces.Count);
        Assert.True(pieces[0].IsSprite);
        Assert.Equal(40f, pieces[0].Width, 3);
        Assert.Equal(" 3/5", pieces[1].Text);
        // The text starts exactly where the icon ends, with no gap beyond the space it carries
        // itself.
        Assert.Equal(pieces[0].TopLeft.X + pieces[0].Width, pieces[1].TopLeft.X, 3);
        // 40 (icon) + 4 characters of 20: the line is 120 wide, centred on the label's pivot.
        Assert.Equal(-60f, pieces[0].TopLeft.X, 3);
        Assert.Equal(20f, pieces[0].TopLeft.Y, 3);
    }

    [Fact]
    public void Long_text_wraps_at_words_and_line_breaks_start_new_lines()
    {
        var label = NewLabel("aaaa bbbb cccc\ndd", width: 150f);
        label.HorizontalAlignment = HorizontalAlignment.Left;
        Host.Step();

        var lines = label.Layout.Pieces.Select(p => (p.Line, p.Text.Trim())).ToList();
        // At 20 a character, two words with their space need 180, more than the width of 150, so
        // each word takes a line. Trim makes the check independent of which piece keeps the space
        // at a break.
        Assert.Equal([(0, "aaaa"), (1, "bbbb"), (2, "cccc"), (3, "dd")], lines);
        // Left-aligned lines start at half the width left of the centred pivot.
        Assert.All(label.Layout.Pieces, p => Assert.Equal(-75f, p.TopLeft.X, 3));
    }

    [Fact]
    public void Auto_size_shrinks_the_font_until_the_text_fits()
    {
        var label = NewLabel("123456789012345678901234567890", width: 300f, height: 60f, fontSize: 48f);
        label.AutoSize = true;
        label.WordWrap = false;
        label.MinFontSize = 10f;
        Host.Step();

        // Thirty characters at half the font size fit into 300 only at size 20 or below; at 48
        // they would need 720.
        Assert.InRange(label.Layout.FontSize, 10f, 20f);
        Assert.True(label.Layout.Size.X <= 300f);
    }

    [Fact]
    public void A_missing_icon_is_left_out_with_a_warning()
    {
        var label = NewLabel("<sprite=3>7");
        Host.Step();

        Assert.Single(label.Layout.Pieces);
        Assert.Equal("7", label.Layout.Pieces[0].Text);
        Assert.True(Host.LogSink.Contains(LogLevel.Warning, "<sprite=3>"));
    }

    [Fact]
    public void The_layout_is_built_once_per_change_not_every_frame()
    {
        var label = NewLabel("Level 3");
        Host.Step(10);
        int builds = label.Layout.Builds;
        Host.Step(10);
        // Only the difference counts, so the number of builds made while settling does not matter.
        Assert.Equal(builds, label.Layout.Builds);

        label.Text = "Level 4";
        Host.Step(2);
        // Two frames pass after the change, yet only the first may build.
        Assert.Equal(builds + 1, label.Layout.Builds);
        Assert.Equal("Level 4", label.Layout.Pieces[0].Text);
    }

    /// <summary>
    /// Colour comes before bold, and each is written only when set, so plain text is just its
    /// quotes.
    /// </summary>
    private static string Describe(TextRun run) => run.Kind switch
    {
        TextRunKind.Sprite => $"[sprite {run.SpriteIndex}]",
        TextRunKind.LineBreak => "[break]",
        _ => $"'{run.Text}'" + (run.HasColor ? $" #{Hex(run.Color)}" : "") + (run.Bold ? " bold" : ""),
    };

    /// <summary>
    /// The cast cuts off fractions, which is exact for the full and zero channels used here; alpha
    /// is not shown.
    /// </summary>
    private static string Hex(Color c) => $"{(int)(c.R * 255):X2}{(int)(c.G * 255):X2}{(int)(c.B * 255):X2}";
}
