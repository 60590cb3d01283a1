using Vorn;

/// <summary>Turns the horizontal scroll rect beside it into a row of pages that snap.</summary>
public sealed class PageView : Behaviour, IBeginDragHandler, IEndDragHandler
{
    /// <summary>A glide takes one second divided by this.</summary>
    public float smooting = 1f;

    /// <summary>How many times its own length a drag is taken to go on for.</summary>
    public float sensitivity;

    private readonly List<float> posList = [];

    private ScrollRect rect { get => field ?? throw Unset.For(nameof(rect)); set; }
    private float targethorizontal;
    private bool isDrag;
    private bool stopMove = true;
    private float startTime;
    private float startDragHorizontal;

    /// <summary>Tells whether there is a page before the new one, and whether there is one after it.</summary>
    public event Action<bool, bool>? OnPageChanged;

    /// <summary>-1 until a page has been shown.</summary>
    public int currentPageIndex { get; private set; } = -1;

    public int maxPageNum => posList.Count;

    /// <summary>Works out where the pages are. Call it once, when they all exist.</summary>
    public void Init()
    {
        rect = RequireComponent<ScrollRect>();
        float view = this.UiRect.Width;
        var content = rect.Content ?? throw new InvalidOperationException($"'{Name}' has no content.");
        posList.Add(0f);
        for (int i = 1; i < content.Transform.ChildCount - 1; i++)
        {
            posList.Add(Maths.Ratio(view * i, content.Width - view));
        }

        posList.Add(1f);
    }

    /// <summary>Glides one page on. True when that is the last one.</summary>
    public bool PageNext() => Step(1, end: maxPageNum - 1);

    /// <summary>Glides one page back. True when that is the first one.</summary>
    public bool PageBefore() => Step(-1, end: 0);

    /// <summary>Jumps to a page, ending any glide.</summary>
    public void PageTo(int index)
    {
        if (index < 0 || index >= maxPageNum)
        {
            EngineLog.Error("页码不存在");
            return;
        }

        stopMove = true;
        rect.StopMovement();
        rect.HorizontalPosition = posList[index];
        SetPageIndex(index);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (maxPageNum > 0)
        {
            isDrag = true;
            startDragHorizontal = rect.HorizontalPosition;
        }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (maxPageNum > 0)
        {
            float released = rect.HorizontalPosition;
            float heading = Maths.Clamp01(released + ((released - startDragHorizontal) * sensitivity));
            GlideTo(posList.Index().MinBy(stop => MathF.Abs(stop.Item - heading)).Index);
        }
    }

    protected override void OnUpdate()
    {
        if (isDrag || stopMove)
        {
            return;
        }

        startTime += Time.Delta;
        float t = startTime * smooting;
        rect.HorizontalPosition = Maths.Lerp(rect.HorizontalPosition, targethorizontal, t);
        stopMove = t >= 1f;
    }

    private bool Step(int direction, int end)
    {
        if (currentPageIndex < 0)
        {
            return true;
        }

        int index = Math.Clamp(currentPageIndex + direction, 0, maxPageNum - 1);
        GlideTo(index);
        return index == end;
    }

    private void GlideTo(int index)
    {
        (targethorizontal, isDrag, startTime, stopMove) = (posList[index], false, 0f, false);
        SetPageIndex(index);
    }

    private void SetPageIndex(int index)
    {
        if (index != currentPageIndex)
        {
            currentPageIndex = index;
            OnPageChanged?.Invoke(index > 0, index < maxPageNum - 1);
        }
    }
}
