namespace Mivolane.Game.Shell.PopUps;

/// <summary>The template "UI/QuitPanel": the last thing on screen while the host app takes over.</summary>
public static class QuitPanelLayout
{
    public static void Build(Node canvas)
    {
        var panel = canvas.Layer(Layer.CommonPopUp, "UI/QuitPanel").BlockingInput();
        panel.Add(new Box { Color = Palette.Primary }).Column(40, align: Align.Center, justify: Align.Center);
        panel.Picture("chara/chara68000", 300);
        panel.Text("またね！", TextStyles.Title.In(Palette.Card).Sized(52));
        panel.OutlineButton("終了する").OnClick(panel.Add(new QuitPanelController()).QuitApp);
    }
}
