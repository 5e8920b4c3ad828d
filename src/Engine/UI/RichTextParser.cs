namespace PetCart.Engine.UI;

/// <summary>
/// Splits a label's text into styled runs. Tags: <c>&lt;sprite=N&gt;</c> (also <c>&lt;sprite index=N&gt;</c>),
/// <c>&lt;color=#RRGGBB&gt;</c> or <c>#RRGGBBAA</c> up to <c>&lt;/color&gt;</c> (nested colours stack), <c>&lt;b&gt;</c> up to
/// <c>&lt;/b&gt;</c>, and <c>&lt;br&gt;</c>; a line feed breaks the line too. Anything else in angle brackets is
/// shown as written. Runs once per text change.
/// </summary>
public static class RichTextParser
{
    [ThreadStatic] private static Stack<Color>? _colors;
    [ThreadStatic] private static System.Text.StringBuilder? _plain;
    // The runs' texts met so far (a price, a reward, a stat): a text shown again reuses its string, so a
    // tagged label that keeps changing between the same values makes no garbage. Bounded, per thread.
    [ThreadStatic] private static Dictionary<string, string>? _runTexts;
    [ThreadStatic] private static char[]? _runBuffer;
    private const int MAX_RUN_TEXTS = 4096;

    public static void Parse(string text, bool richText, List<TextRun> runs)
    {
        runs.Clear();
        // Plain text (a counter's number, most labels) is one run of the text itself: nothing to build or copy.
        if (text.AsSpan().IndexOfAny(richText ? "\r\n<" : "\r\n") < 0)
        {
            if (text.Length > 0) runs.Add(new TextRun(TextRunKind.Text, text, -1, false, Color.White, false));
            return;
        }
        // Kept per thread between parses, so a tagged text that changes (a timer, a price) makes only its runs' strings.
        var colors = _colors ??= new Stack<Color>();
        var plain = _plain ??= new System.Text.StringBuilder();
        colors.Clear();
        plain.Clear();
        int bold = 0;

        void Flush()
        {
            if (plain.Length == 0) return;
            bool hasColor = colors.Count > 0;
            runs.Add(new TextRun(TextRunKind.Text, RunText(plain), -1, hasColor, hasColor ? colors.Peek() : Color.White, bold > 0));
            plain.Clear();
        }

        int i = 0;
        while (i < text.Length)
        {
            char c = text[i];
            if (c == '\r') { i++; continue; }
            if (c == '\n')
            {
                Flush();
                runs.Add(new TextRun(TextRunKind.LineBreak, "", -1, false, Color.White, false));
                i++;
                continue;
            }
            if (richText && c == '<')
            {
                int close = text.IndexOf('>', i + 1);
                if (close > i && TryTag(text.AsSpan(i + 1, close - i - 1), out var tag, out var value))
                {
                    Flush();
                    switch (tag)
                    {
                        case Tag.Sprite:
                            runs.Add(new TextRun(TextRunKind.Sprite, "", value.Index, colors.Count > 0, colors.Count > 0 ? colors.Peek() : Color.White, bold > 0));
                            break;
                        case Tag.Color:
                            colors.Push(value.Color);
                            break;
                        case Tag.EndColor:
                            if (colors.Count > 0) colors.Pop();
                            break;
                        case Tag.Bold:
                            bold++;
                            break;
                        case Tag.EndBold:
                            if (bold > 0) bold--;
                            break;
                        case Tag.Break:
                            runs.Add(new TextRun(TextRunKind.LineBreak, "", -1, false, Color.White, false));
                            break;
                    }
                    i = close + 1;
                    continue;
                }
            }
            plain.Append(c);
            i++;
        }
        Flush();
    }

    private static string RunText(System.Text.StringBuilder plain)
    {
        var buffer = _runBuffer;
        if (buffer is null || buffer.Length < plain.Length) _runBuffer = buffer = new char[Math.Max(64, plain.Length * 2)];
        plain.CopyTo(0, buffer, 0, plain.Length);
        var span = new ReadOnlySpan<char>(buffer, 0, plain.Length);
        var known = _runTexts ??= new Dictionary<string, string>(StringComparer.Ordinal);
        var lookup = known.GetAlternateLookup<ReadOnlySpan<char>>();
        if (lookup.TryGetValue(span, out var text)) return text;
        text = span.ToString();
        if (known.Count < MAX_RUN_TEXTS) known[text] = text;
        return text;
    }

    private enum Tag
    {
        Sprite,
        Color,
        EndColor,
        Bold,
        EndBold,
        Break,
    }

    private readonly record struct TagValue(int Index, Color Color);

    private static bool TryTag(ReadOnlySpan<char> body, out Tag tag, out TagValue value)
    {
        tag = default;
        value = default;
        body = body.Trim();
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase)) { tag = Tag.Bold; return true; }
        if (body.Equals("/b", StringComparison.OrdinalIgnoreCase)) { tag = Tag.EndBold; return true; }
        if (body.Equals("/color", StringComparison.OrdinalIgnoreCase)) { tag = Tag.EndColor; return true; }
        if (body.Equals("br", StringComparison.OrdinalIgnoreCase) || body.Equals("br/", StringComparison.OrdinalIgnoreCase)) { tag = Tag.Break; return true; }

        if (body.StartsWith("sprite", StringComparison.OrdinalIgnoreCase))
        {
            var rest = body["sprite".Length..].Trim();
            if (rest.StartsWith("index", StringComparison.OrdinalIgnoreCase)) rest = rest["index".Length..].Trim();
            if (rest.Length < 2 || rest[0] != '=') return false;
            rest = rest[1..].Trim().Trim('"');
            if (!int.TryParse(rest, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index)) return false;
            tag = Tag.Sprite;
            value = new TagValue(index, default);
            return true;
        }
        if (body.StartsWith("color", StringComparison.OrdinalIgnoreCase))
        {
            var rest = body["color".Length..].Trim();
            if (rest.Length < 2 || rest[0] != '=') return false;
            var hex = rest[1..].Trim().Trim('"').ToString();
            var color = Color.FromHex(hex);
            if (color is null) return false;
            tag = Tag.Color;
            value = new TagValue(-1, color.Value);
            return true;
        }
        return false;
    }
}
