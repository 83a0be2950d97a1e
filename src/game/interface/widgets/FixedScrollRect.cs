/// <summary>Hands the drags on its element to the scroll view around it.</summary>
public sealed class FixedScrollRect : Component, IDragHandler
{
    public ScrollView? MainScroll;

    public void OnBeginDrag(Vector2 position) => MainScroll?.OnBeginDrag(position);

    public void OnDrag(Vector2 position) => MainScroll?.OnDrag(position);

    public void OnEndDrag(Vector2 position) => MainScroll?.OnEndDrag(position);

    public void OnScroll(Vector2 notches) => MainScroll?.OnScroll(notches);

    protected override void OnCreate() => MainScroll = InParents<ScrollView>();
}
