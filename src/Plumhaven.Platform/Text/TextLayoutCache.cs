namespace Plumhaven.Platform;

/// <summary>
/// Keeps recent layouts so a text drawn every frame is parsed and broken into lines once. Keyed by
/// everything that changes the result (the measurer by identity); the least recently used layout is
/// dropped once <see cref="Capacity"/> is reached. Not thread-safe: use it from the drawing thread.
/// </summary>
public sealed class TextLayoutCache(int capacity = 512)
{
    readonly record struct Key(string Text, bool Rich, float Size, bool Bold, float BoxWidth, float BoxHeight,
        bool Wrap, float LineSpacing, TextAlignment Alignment, ITextMeasurer Measurer);

    readonly Dictionary<Key, LinkedListNode<(Key key, TextLayoutResult layout)>> map = [];
    readonly LinkedList<(Key key, TextLayoutResult layout)> order = new();

    public int Capacity { get; } = Math.Max(1, capacity);
    public int Count => map.Count;

    /// <summary>The layout of a text, built with <see cref="TextLayout.Build(string, bool, float, bool, float, float, bool, float, TextAlignment, ITextMeasurer)"/> on a miss.</summary>
    public TextLayoutResult Get(string? text, bool rich, float size, bool bold, float boxWidth, float boxHeight,
        bool wrap, float lineSpacing, TextAlignment alignment, ITextMeasurer measurer)
    {
        if (string.IsNullOrEmpty(text)) return TextLayoutResult.Empty;
        var key = new Key(text, rich, size, bold, boxWidth, boxHeight, wrap, lineSpacing, alignment, measurer);
        if (map.TryGetValue(key, out var node))
        {
            order.Remove(node);
            order.AddFirst(node);
            return node.Value.layout;
        }
        var layout = TextLayout.Build(text, rich, size, bold, boxWidth, boxHeight, wrap, lineSpacing, alignment, measurer);
        map[key] = order.AddFirst((key, layout));
        while (map.Count > Capacity)
        {
            var last = order.Last!;
            order.RemoveLast();
            map.Remove(last.Value.key);
        }
        return layout;
    }

    public void Clear()
    {
        map.Clear();
        order.Clear();
    }
}
