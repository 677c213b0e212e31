namespace Brovani.Framework;

/// <summary>The base of panels and of their sub-views.</summary>
public abstract class ViewBehaviour : Component, IController
{
    public virtual void Show()
    {
        Node.SetActive(true);
        OnShow();
    }

    public virtual void Hide()
    {
        OnHide();
        Node.SetActive(false);
    }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnBeforeDestroy() { }

    protected override void OnDestroy() => OnBeforeDestroy();
}

/// <summary>What kind of thing a panel's layout holds a reference to.</summary>
public enum BindType { DefaultSceneElement, Element, Component }

/// <summary>A sub-view of one panel.</summary>
public abstract class UIElement : ViewBehaviour
{
    public virtual BindType BindType => BindType.Element;
    public virtual string ComponentName => GetType().Name;
    public string TypeName => ComponentName;
    public string Comment => "";
}

/// <summary>A sub-view that several panels use.</summary>
public abstract class UIComponent : UIElement
{
    public override BindType BindType => BindType.Component;
}
