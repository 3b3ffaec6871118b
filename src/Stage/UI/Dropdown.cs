using System.Numerics;

namespace Stage.UI;

/// <summary>A caption showing one of a list of option texts; a click opens the list over the screen, where a click or Enter
/// chooses another.</summary>
/// <remarks>
/// The open list is drawn above everything and closes on a choice, on Esc or on a click outside it; the arrow keys move
/// its highlight, and a list longer than the room on screen scrolls. The caption is a text widget of its own, and the
/// items are drawn in the font, size, colour and alignment of <see cref="itemText"/>, so the text accessors theme both.
/// </remarks>
public class Dropdown : Selectable
{
    private const float ListMargin = 4f;
    private bool silent;

    /// <summary>The text widget that shows the chosen option.</summary>
    [field: SerializeField]
    public Text? captionText
    {
        get;
        set
        {
            field = value;
            ShowCaption();
        }
    }

    /// <summary>The text widget whose font, size, colour and alignment the list's items are drawn in; usually an inactive child.</summary>
    [field: SerializeField]
    public Text? itemText { get; set; }

    /// <summary>The option texts, in list order; after changing them call <see cref="RefreshShownValue"/>.</summary>
    [field: SerializeField]
    public List<string> options { get => field ??= []; set => field = value; } = [];

    /// <summary>The index of the chosen option, kept inside the list; setting a different one raises <see cref="onValueChanged"/>.</summary>
    [field: SerializeField]
    public int value
    {
        get => Math.Clamp(field, 0, Math.Max(0, options.Count - 1));
        set
        {
            var before = this.value;
            field = value;
            ShowCaption();
            if (this.value != before && !silent)
                onValueChanged.Invoke(this.value, this, nameof(onValueChanged));
        }
    }

    /// <summary>Raised with the chosen index each time <see cref="value"/> really changes; its persistent calls are stored with the dropdown.</summary>
    // A file may store null for the event; it is then made afresh on first use.
    [field: SerializeField]
    public WidgetEvent<int> onValueChanged { get => field ??= new(); } = new();

    /// <summary>The colour of the arrow at the caption's right end.</summary>
    [field: SerializeField]
    public Color arrowColor { get; set; } = new(0.2f, 0.2f, 0.2f);

    /// <summary>The sprite of the arrow; without one it is drawn as a triangle.</summary>
    [field: SerializeField]
    public Sprite? arrowSprite { get; set; }

    /// <summary>The colour behind the open list's items.</summary>
    [field: SerializeField]
    public Color listColor { get; set; } = Color.white;

    /// <summary>The sprite behind the open list's items; without one the background is a plain rectangle.</summary>
    [field: SerializeField]
    public Sprite? listSprite { get; set; }

    /// <summary>The colour behind the highlighted item of the open list.</summary>
    [field: SerializeField]
    public Color itemHighlightColor { get; set; } = new(0.8f, 0.87f, 1f);

    /// <summary>The height of one item of the list, in pixels.</summary>
    [field: SerializeField]
    public float itemHeight { get; set; } = 28f;

    /// <summary>The pixel size the items are drawn at when there is no <see cref="itemText"/> to take it from.</summary>
    public static int defaultItemFontSize => 14;

    /// <summary>The colour the items are drawn in when there is no <see cref="itemText"/> to take it from.</summary>
    public static Color defaultItemColor => Color.black;

    /// <summary>Whether the list is open.</summary>
    public bool isOpen { get; private set; }

    /// <summary>The item the pointer or the arrow keys point at in the open list, or -1.</summary>
    public int highlightedIndex { get; private set; } = -1;

    /// <summary>How far the open list has scrolled, in pixels from its first item.</summary>
    public float listScroll { get; private set; }

    /// <summary>The text of the chosen option, or the empty text when there are no options.</summary>
    public string captionString => options.Count == 0 ? string.Empty : options[value];

    /// <summary>Sets the chosen index without raising <see cref="onValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int index)
    {
        silent = true;
        try
        {
            value = index;
        }
        finally
        {
            silent = false;
        }
    }

    /// <summary>Shows the chosen option's text in the caption; needed after changing <see cref="options"/>.</summary>
    public void RefreshShownValue() => ShowCaption();

    /// <summary>A click opens the list, or closes an open one, unless the dropdown is not interactive.</summary>
    public override void OnPointerClick()
    {
        if (isOpen)
            Hide();
        else if (IsInteractive())
            Show();
    }

    /// <summary>Opens the list with the chosen option highlighted.</summary>
    public void Show()
    {
        if (!IsInteractive() || options.Count == 0)
            return;
        isOpen = true;
        highlightedIndex = value;
        listScroll = 0f;
    }

    /// <summary>Closes the list without choosing.</summary>
    public void Hide()
    {
        isOpen = false;
        highlightedIndex = -1;
    }

    /// <summary>Chooses the option at <paramref name="index"/> and closes the list; an index outside the list only closes it.</summary>
    public void Choose(int index)
    {
        Hide();
        if (index >= 0 && index < options.Count)
            value = index;
    }

    /// <summary>Points the open list's highlight at <paramref name="index"/>, or at nothing with -1.</summary>
    public void Highlight(int index) => highlightedIndex = isOpen && index >= 0 && index < options.Count ? index : -1;

    /// <summary>Up and down move the open list's highlight, scrolling it into view in a list laid out in <paramref name="list"/>.</summary>
    public bool MoveHighlight(int step, Rect list)
    {
        if (!isOpen)
            return false;
        Highlight(Math.Clamp((highlightedIndex < 0 ? value : highlightedIndex) + step, 0, options.Count - 1));
        var top = highlightedIndex * itemHeight;
        listScroll = Math.Clamp(listScroll, Math.Min(top, top + itemHeight - list.height), top);
        return true;
    }

    /// <summary>Chooses the highlighted option of the open list; Enter does this.</summary>
    public void Submit() => Choose(highlightedIndex);

    /// <summary>Scrolls the open list laid out in <paramref name="list"/> by <paramref name="pixels"/>, keeping it inside its items.</summary>
    public void ScrollList(float pixels, Rect list) => listScroll = Math.Clamp(listScroll + pixels, 0f, Math.Max(0f, options.Count * itemHeight - list.height));

    /// <summary>Where the open list lies for a caption laid out in <paramref name="caption"/> on <paramref name="screen"/>: below the caption,
    /// or above it when there is more room there, and never taller than the room.</summary>
    public Rect GetListRect(Rect caption, Rect screen)
    {
        var full = options.Count * itemHeight;
        var below = screen.yMax - caption.yMax - ListMargin;
        var above = caption.y - screen.y - ListMargin;
        if (full <= below || below >= above)
            return new Rect(caption.x, caption.yMax, caption.width, Math.Max(0f, Math.Min(full, below)));
        var height = Math.Min(full, above);
        return new Rect(caption.x, caption.y - height, caption.width, height);
    }

    /// <summary>Where item <paramref name="index"/> lies in a list laid out in <paramref name="list"/>, moved by the list's scroll.</summary>
    public Rect GetItemRect(int index, Rect list) => new(list.x, list.y + index * itemHeight - listScroll, list.width, itemHeight);

    /// <summary>The index of the item at <paramref name="point"/> in a list laid out in <paramref name="list"/>, or -1.</summary>
    public int ItemAt(Vector2 point, Rect list)
    {
        if (!list.Contains(point) || itemHeight <= 0f)
            return -1;
        var index = (int)MathF.Floor((point.Y - list.y + listScroll) / itemHeight);
        return index >= 0 && index < options.Count ? index : -1;
    }

    /// <summary>Where the arrow lies in a caption laid out in <paramref name="caption"/>: a square at its right end.</summary>
    public static Rect GetArrowRect(Rect caption)
    {
        var side = Math.Min(caption.height * 0.5f, caption.width);
        return new Rect(caption.xMax - side - caption.height * 0.25f, caption.y + (caption.height - side) / 2f, side, side);
    }

    /// <inheritdoc/>
    protected override void Start()
    {
        base.Start();
        ShowCaption();
    }

    /// <summary>Losing the focus closes the list.</summary>
    public override void Deselect()
    {
        base.Deselect();
        Hide();
    }

    private protected override void OnDeactivated()
    {
        Hide();
        base.OnDeactivated();
    }

    private void ShowCaption()
    {
        if (IsAlive(captionText))
            captionText.text = captionString;
    }
}
