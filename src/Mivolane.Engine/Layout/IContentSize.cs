namespace Mivolane.Engine.Layout;

/// <summary>A component that gives its node a size where none is set.</summary>
public interface IContentSize
{
    float MeasureWidth();
    float MeasureHeight(float width);
}
