namespace Mivolane.Game.Shell.Widgets;

/// <summary>Brings an element of a scroll view's content into view, and gives the normalized position reached.</summary>
public static class ScrollRectExtension
{
    public static float ScrollToBeTop(this ScrollView scrollRect, Node go) => ScrollToCore(scrollRect, go, 1);

    public static float ScrollToCentering(this ScrollView scrollRect, Node go) => ScrollToCore(scrollRect, go, 0.5f);

    public static float ScrollToBeBottom(this ScrollView scrollRect, Node go) => ScrollToCore(scrollRect, go, 0);

    private static float ScrollToCore(ScrollView scrollRect, Node go, float align)
    {
        var (content, viewport) = (scrollRect.Content.Size.Y, scrollRect.Node.Size.Y);
        if (content <= viewport)
            return 0;

        var position =
            (content + GetPosY(go, scrollRect.Content) + (go.Size.Y - viewport) * align) / (content - viewport);
        return scrollRect.VerticalNormalizedPosition = Math.Clamp(position, 0, 1);
    }

    /// <summary>The element's lower edge, from the top of the content.</summary>
    private static float GetPosY(Node element, Node content)
    {
        var y = element.Rect.Min.Y;
        for (var node = element; node is not null && node != content; node = node.Parent)
            y += node.LocalPosition.Y;
        return y;
    }
}
