namespace Mivolane.Game.Board.Character;

/// <summary>Swaps the sheet that the character's animator takes its frames from.</summary>
public sealed class OverrideSprite : Component
{
    private const int Frames = 4;

    // The sheet's rows from the top, with their frames a second.
    private static readonly (string Trigger, float Rate)[] Rows =
    [
        (CharaAnimTrigger.IDLE, 4),
        (CharaAnimTrigger.WALK_DOWN, 8),
        (CharaAnimTrigger.WALK_UP, 8),
        (CharaAnimTrigger.WALK_LEFT, 8),
        (CharaAnimTrigger.WALK_RIGHT, 8),
    ];

    public required SpriteAnimator animator;

    /// <summary>Setting none keeps the sheet that is shown.</summary>
    public Sprite? OverrideTexture
    {
        get;
        set
        {
            if (value is null || value == field)
                return;
            field = value;
            foreach (var (row, clip) in Rows.Index())
            {
                var frames = Enumerable.Range(0, Frames).Select(column => value.Cell(column, row, Frames, Rows.Length));
                animator.SetClip(clip.Trigger, [.. frames], clip.Rate);
            }
        }
    }
}
