using Mivolane.Game.Board.Route;

namespace Mivolane.Game.Board.Character;

/// <summary>A character on the map, without any behaviour.</summary>
public sealed record CharacterFigure(Node Node, SpriteAnimator Animator, OverrideSprite OverrideSprite);

public static class CharacterLayout
{
    /// <summary>The tag of the part that a tap can hit.</summary>
    public const string Tag = "Character";

    // Where the speech bubble and the ticket counter end up, in the space over the character's head.
    public const float BubbleHeight = 3.5f;
    public const float BubbleScale = 2.8f;
    public const float CounterHeight = 4;
    public const float CounterScale = 2;

    private const float OverheadScale = 0.33f;
    private const float PictureSize = 1.4f;

    // The feet stand on the upper edge of the station's board.
    private const float FeetY = -0.32f;
    private const string FirstSheet = "assets/chara68000";

    /// <summary>From a waypoint to the character that stands on it.</summary>
    public static readonly Vector3 PositionOffset = new(0, 0.5f, 0);

    /// <summary>Decodes the first sheet on a worker, so that the figure does not wait for it in a frame.</summary>
    public static void ReadAhead(FrameLoop loop) => loop.Background.Ahead(() => loop.Resources.Picture(FirstSheet));

    public static CharacterFigure BuildFigure(Node world)
    {
        var node = world.Child("Character");
        node.Picture("board/shadow", 1.0f, 0.24f).At(Anchor.Center, 0, FeetY + 0.03f);
        var picture = node.Picture(null, PictureSize, PictureSize)
            .At(Anchor.Center, 0, FeetY, Anchor.Bottom)
            .Tagged(Tag);

        var animator = picture.Add(new SpriteAnimator { Target = picture });
        var sheet = picture.Add(new OverrideSprite { animator = animator });
        sheet.OverrideTexture = world.Loop.Resources.Picture(FirstSheet);
        animator.SetTrigger(CharaAnimTrigger.IDLE);
        return new CharacterFigure(node, animator, sheet);
    }

    public static void Build(RouteMap map)
    {
        var figure = BuildFigure(map.World);
        figure.Node.AnchoredPosition = map.Camera.Node.AnchoredPosition;

        // The footprints' badges stand in front of the character, so that it hides none of them at its own station, but
        // what it says and counts stands in front of everything on the map.
        var overhead = figure.Node.Child("Overhead").With(node => node.Layer = (int)Layer.Pages);
        overhead.SetScale(OverheadScale);

        var counter = overhead.Child("TicketsCounter").Inactive();
        figure.Node.Add(
            new CharacterController { tweetParent = BuildBubble(overhead), overrideSprite = figure.OverrideSprite }
        );
        figure.Node.Add(
            new CharacterMoveController
            {
                ticketsCounterParent = counter,
                ticketCounterMesh = BuildCounter(counter),
                characterAnimator = figure.Animator,
            }
        );
    }

    private static Node BuildBubble(Node overhead)
    {
        var bubble = overhead.Child("Tweet").Inactive();
        var card = Balloon(bubble.InScreenUnits(OverheadScale * BubbleScale), y: 14).Row(padding: new Edges(28, 16));
        card.Text("", TextStyles.Strong.Centered);
        return bubble;
    }

    private static Label BuildCounter(Node counter)
    {
        var card = Balloon(counter.InScreenUnits(OverheadScale * CounterScale), y: -6).Row(12, new Edges(24, 8));
        card.Picture("theme/ticket", 60);
        return card.Text("", TextStyles.Figure.Sized(46).In(Palette.Base));
    }

    private static Box Balloon(Node parent, float y)
    {
        var card = parent.Box(Palette.Card, 34).Bordered(Palette.Base).At(Anchor.Center, 0, y, Anchor.Bottom);
        card.Picture("board/balloon_tail", 32, 22).At(Anchor.Bottom, 0, 6, Anchor.Top);
        return card;
    }
}
