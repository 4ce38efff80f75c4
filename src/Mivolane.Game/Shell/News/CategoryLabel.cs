namespace Mivolane.Game.Shell.News;

public static class CategoryLabel
{
    /// <summary>Hides the label of a category that has none, rather than keep the item's before it.</summary>
    public static void Show(Box back, Label text, string category)
    {
        var label = ConstMessage.InformationLabel.GetValueOrDefault(category);
        back.SetActive(label is not null);
        if (label is not null)
            (back.Color, text.Text, text.Color) = (label.labelColor, label.labelText, Palette.TextOn(label.labelColor));
    }
}
