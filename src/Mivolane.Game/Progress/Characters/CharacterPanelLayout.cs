namespace Mivolane.Game.Progress.Characters;

/// <summary>The collection's sheet.</summary>
public static class CharacterPanelLayout
{
    private const float ListTop = 128;
    private const float TileHeight = 256;
    private const float TileGap = 18;
    private const float TileRadius = 28;
    private const float Rim = 6;
    private const float NameHeight = 56;

    public static void Build(Node panels)
    {
        var sheet = panels.Sheet("CharacterPanel", "キャラクター");
        var list = sheet.Body.Child("Characters").Fill(new Edges(0, ListTop, 0, 0));
        var tabs = sheet.Body.TabPair().DockTop(88, Metrics.Gap, Metrics.Margin);
        var (normal, special) = (tabs.PairTab("レギュラー"), tabs.PairTab("スペシャル"));
        var counts = normal.Child("Counts").Row(4);
        var owned = counts.Text("", TextStyles.Strong);
        counts.Text("/", TextStyles.Note);
        var close = sheet.Footer.OutlineButton("とじる").WithTapSound();

        Node Notice(string text) => sheet.Body.EmptyNotice(text).DockTop(0, 380).Inactive();
        var panel = sheet.Slide.Add(
            new CharacterPanelController
            {
                slide = sheet.Slide,
                detailSlide = CharaDetailLayout.Build(panels),
                scroller = list.Add(
                    new RecyclingList { Padding = new Edges(Metrics.Margin, 16), Spacing = TileGap + 4 }
                ),
                rowTemplate = new(TileHeight, Row),
                normalTab = normal,
                specialTab = special,
                normalNewCircle = normal.UnreadDot().At(Anchor.TopRight, -8, 4).Node,
                specialNewCircle = special.UnreadDot().At(Anchor.TopRight, -8, 4).Node,
                ownedCountText = owned,
                totalCountText = counts.Text("", TextStyles.Note),
                specialCountText = special.Text("", TextStyles.Strong),
                noSpecialText = Notice("スペシャルキャラは まだいないよ\n登場をおたのしみに！"),
                specialHint = Notice("みっしょんをクリアすると\n特別ななかまに出会えるよ！"),
                closeButton = close,
            }
        );
        normal.OnClick(panel.OnClickNormalCharaTab).WithTapSound();
        special.OnClick(panel.OnClickSpecialCharaTab).WithTapSound();
        close.OnClick(panel.OffCharaListUi);
    }

    private static CharacterCellRow Row(Node row)
    {
        row.Grid(CharacterPanelController.ColumnNum, TileGap);
        var tiles = Enumerable.Range(0, CharacterPanelController.ColumnNum).Select(_ => Tile(row));
        return row.Add(new CharacterCellRow { tiles = [.. tiles] });
    }

    private static CharacterCellController Tile(Node row)
    {
        var face = row.Box(Palette.Primary, TileRadius).Shadowed().Height(TileHeight);
        var window = face.Box(Palette.Background, TileRadius - Rim).Fill(new Edges(Rim, Rim, Rim, NameHeight));
        var portrait = window.Picture(null, 176, 176).At(Anchor.Bottom, 0, 6);
        var name = TextStyles.Button.Sized(24);

        // One above the other, since a character may be both riding and unseen.
        var marks = face.Child("Marks").At(Anchor.TopRight, 4, 8).Column(4, align: Align.End);
        var newMark = marks.NewBadge();
        var riding = marks.Round(Palette.Alert).Bordered(Palette.Card, 3).Sized(100, 40);
        riding.Text("たび中", TextStyles.Tag).Fill();
        var tile = face.Add(
            new CharacterCellController
            {
                button = face.AsButton(),
                background = window,
                charaImage = portrait,
                rosenIcon = window.Picture(null, 50, 50).At(Anchor.TopLeft, 6, -6),
                nameText = face.Text("", name).DockBottom(NameHeight, 0, 10),
                lockLabel = face.Text("？？？", name).DockBottom(NameHeight).Node,
                selectedFrame = riding.Node,
                newMark = newMark.Node,
                unlockSprite = row.Sprite("collection/locked"),
            }
        );
        tile.button.OnClick(tile.OnClickChara);
        return tile;
    }
}
