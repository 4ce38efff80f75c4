namespace Mivolane.Game.Shell.Overlays;

public sealed class LoadingComponent : Component
{
    public required Node panel;
    public required Node circle;

    private bool _isEnabled;
    private bool _isCovered;

    public void SetEnable(bool value, Loading type)
    {
        _isEnabled = value;
        panel.SetActive(type == Loading.PANEL);
        circle.SetActive(type == Loading.CIRCLE);
        Apply();
    }

    /// <summary>
    /// While an overlay with a spinner of its own is in front, this one stays out of sight, so that one spinner turns
    /// and not two. What the flows asked for comes back once it is uncovered.
    /// </summary>
    public void SetCovered(bool value)
    {
        _isCovered = value;
        Apply();
    }

    private void Apply() => Node.SetActive(_isEnabled && !_isCovered);
}
