namespace Mivolane.Game.Services;

/// <summary>The host app's side of its plug-in <c>Util</c>.</summary>
public interface IHostPlugin
{
    void onCallFirebaseEvent(string eventKey);
    void onCallFirebaseEventJson(string eventKey, string eventJson);

    /// <summary>Comes just before the game unloads itself.</summary>
    void onCallRestart();

    /// <summary>A fraction of the screen's height, like the navigation bar's.</summary>
    float getStatusBarHeightRatio();
    float getNavigationBarHeightRatio();
}
