namespace Vantrel.Home;

/// <summary>One page of the home screen, which hears when it is turned to and from.</summary>
public abstract class BasePanelVM<TModel> : VM<TModel>
    where TModel : BasePanelModel
{
    public RectNode Root => (RectNode)Node;

    public PanelType Type => _prop.Type;

    protected override void SetEvent()
    {
        MessageBroker.Receive<PanelShowMessage>().Where(message => message.Type == Type).Subscribe(_ => OnShow()).AddTo(this);
        MessageBroker.Receive<PanelHideMessage>().Where(message => message.Type == Type).Subscribe(_ => OnHide()).AddTo(this);
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }
}
