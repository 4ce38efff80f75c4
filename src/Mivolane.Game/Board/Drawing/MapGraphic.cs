namespace Mivolane.Game.Board.Drawing;

/// <summary>Draws one kind of thing for the whole map, leaving out by itself what is off screen.</summary>
public abstract class MapGraphic : Graphic
{
    protected sealed override float Overhang => float.PositiveInfinity;

    protected sealed override void Draw(in DrawContext context) => Draw(context, MapView.Begin(context));

    protected abstract void Draw(in DrawContext context, in MapView view);
}
