/*
 * Supplies the factories from which a document's body is put together. Build hands them as
 * delegates to an InfoDetailModelListManager, which calls one per block and then sets the text,
 * picture or click handler. Each factory tags the outermost node it makes with Tags.Content, since
 * SetBody finds the elements of the last document by that tag alone; an untagged one would stay in
 * the column.
 */
namespace Mivolane.Game.Shell.News;

/// <summary>The elements of a document's body. Each is one child of a column, and carries the body's tag.</summary>
public static class DocumentLayout
{
    public static void Build(Scene scene) =>
        scene
            .Child("Documents")
            .Add(
                new InfoDetailModelListManager
                {
                    imageContent = Picture,
                    titleContent = Heading,
                    title2Content = SubHeading,
                    textContent = Paragraph,
                    buttonContent = Link,
                    noImageSprite = scene.Sprite("news/no_image"),
                }
            );

    public static Image Picture(Node body)
    {
        var image = body.Picture(null).Tagged(Tags.Content);
        image.CornerRadius = Metrics.TileRadius;
        return image;
    }

    public static Label Heading(Node body)
    {
        // The tag sits on the row and not on the returned label, so that the coloured bar is
        // destroyed along with its text.
        var row = body.Child("Heading").Tagged(Tags.Content).Row(16, new Edges(0, 8, 0, 0), Align.Stretch);
        row.Round(Palette.Primary).Width(10);
        return row.Text("", TextStyles.Heading.Wrapping).Flex();
    }

    public static Label SubHeading(Node body) =>
        body.Text("", TextStyles.Strong.In(Palette.Primary).Wrapping).Tagged(Tags.Content);

    public static Label Paragraph(Node body) => body.Text("", TextStyles.Body).Tagged(Tags.Content);

    private static Button Link(Node body) =>
        body.OutlineButton("くわしく見る").Width(400).AlignSelf(Align.Center).Tagged(Tags.Content).WithRole("Link");
}
