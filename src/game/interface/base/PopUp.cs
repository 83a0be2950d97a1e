/// <summary>A window that counts as open, and lies on top of its siblings, for as long as its object is active.</summary>
public class PopUp : Component
{
    public virtual bool CanBeClosed() => true;

    public virtual void CloseWithBackButton() => Close();

    public virtual void Close()
    {
        if (CanBeClosed()) Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        IdleUI.Instance.RegisterPopup(this);
        Transform.MoveToLastSibling();
    }

    protected override void OnDisable() => IdleUI.Instance.UnRegisterPopup(this);
}
