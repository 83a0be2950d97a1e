/// <summary>A sliding switch. Its answer reaches the store when the handle arrives, and the file only when the store is saved.</summary>
public abstract class ConsentSwitch : Component
{
    public bool isOn;
    public Color onColorBg = Color.Green, offColorBg = Color.Grey;
    public required Image toggleBgImage;
    public required RectTransform toggle, handle;
    public required PersistentData Data;

    /// <summary>The gap between the handle and the end of the switch.</summary>
    public float handleOffset;

    /// <summary>A switch takes 1 / (2 × speed) seconds.</summary>
    public float speed = 4;

    float onPosX, t;
    bool switching;

    public void Switching() => switching = true;

    protected abstract void Store(bool answer);

    /// <summary>Told which way the switch stands, or is heading.</summary>
    protected virtual void Announce(bool on) { }

    protected override void OnCreate() => onPosX = toggle.Rect.Width / 2 - handle.Rect.Width / 2 - handleOffset;

    protected override void OnStart() => Show(isOn);

    protected override void OnUpdate()
    {
        if (!switching) return;
        t += speed * Clock.Delta;
        toggleBgImage.Color = Color.Lerp(ColorOf(isOn), ColorOf(!isOn), t);
        t += speed * Clock.Delta;
        PlaceHandle(FloatMath.Lerp(HandleX(isOn), HandleX(!isOn), t));
        Announce(!isOn);
        if (t <= 1) return;
        Show(!isOn);
        Store(isOn);
    }

    /// <summary>Puts the switch at rest in a state.</summary>
    protected void Show(bool on)
    {
        (isOn, switching, t) = (on, false, 0);
        toggleBgImage.Color = ColorOf(on);
        PlaceHandle(HandleX(on));
        Announce(on);
    }

    protected Color ColorOf(bool on) => on ? onColorBg : offColorBg;

    float HandleX(bool on) => on ? onPosX : -onPosX;

    void PlaceHandle(float x) => handle.LocalPosition = new Vector3(x, 0, 0);
}
