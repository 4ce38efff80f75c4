namespace Mivolane.Game.Shell.Overlays;

public sealed class LoadingComponent : Component
{
    public required Node panel;
    public required Node circle;

    public void SetEnable(bool value, Loading type)
    {
        Node.SetActive(value);
        panel.SetActive(type == Loading.PANEL);
        circle.SetActive(type == Loading.CIRCLE);
    }
}
