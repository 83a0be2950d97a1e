/// <summary>The game's own button. It clicks on release, and saves the game after its handlers have run.</summary>
public class CustomButton : Component
{
    public delegate void ButtonclickedDelegate();

    public bool RefreshColors = true;
    public Label? LabelText;

    /// <summary>Pictures that take the caption's colour.</summary>
    public Image[] imagesToDeActivate = [];

    /// <summary>The background; when not set, the image on this object.</summary>
    public Image? ButtonImage;

    public Color ActiveColor = Color.White, UnactiveColor = Color.White;
    public Color ButtonTextActiveColor = Color.Black, ButtonTextInactiveColor = Color.Black;
    public Color ActiveBevelColor = Color.Grey, UnactiveBevelColor = Color.Grey;

    EventTrigger? _eventTrigger;

    public event ButtonclickedDelegate? OnButtonClicked;

    public bool IsClickable
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (Owner is not null) Refresh();
        }
    } = true;

    public void Init(string label) => LabelText?.Text = label;

    public virtual void Refresh()
    {
        if (RefreshColors) Recolor();
        UpdateTrigger();
    }

    public void UpdateTrigger() => _eventTrigger?.Enabled = IsClickable;

    public virtual void OnClick()
    {
        if (OnButtonClicked is null) return;
        OnButtonClicked();
        GameManagerBase.SaveIfLoaded();
    }

    public virtual void OnButtonDown() { }

    protected override void OnCreate()
    {
        _eventTrigger = Get<EventTrigger>() ?? Owner.Add(new EventTrigger());
        _eventTrigger.Clear();
        _eventTrigger.PointerUp = OnClick;
        _eventTrigger.PointerDown = OnButtonDown;
        // The button may have been made unclickable before it was first shown.
        UpdateTrigger();
    }

    void Recolor()
    {
        var caption = IsClickable ? ButtonTextActiveColor : ButtonTextInactiveColor;
        foreach (var image in imagesToDeActivate) image.Color = caption;
        LabelText?.Color = caption;
        if ((ButtonImage ?? Get<Image>()) is not { } background) return;
        background.Color = IsClickable ? ActiveColor : UnactiveColor;
        Get<Shadow>()?.Color = IsClickable ? ActiveBevelColor : UnactiveBevelColor;
    }
}
