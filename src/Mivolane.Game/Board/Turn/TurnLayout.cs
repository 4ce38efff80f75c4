/*
 * Builds what runs a turn in the main scene: the check button with its click handler, the morning
 * and afternoon lamps, the location service and the game manager, which it returns to the caller.
 * InstallBindings ties the interfaces to their classes, with components bound by InScene and
 * ordinary objects by NewPlain.
 */
using Mivolane.Game.Board.Speech;

namespace Mivolane.Game.Board.Turn;

public static class TurnLayout
{
    public static GameManager Build(MainSceneFrame frame)
    {
        var check = CheckButtonLayout.Build(frame.MapObjects);
        check.checkButton.OnClick(check.Add(new CheckActionController()).OnClickCheckButton);
        BuildLamps(frame.MapObjects);

        // Input starts switched off for the scene, and nothing in this class switches it on again.
        frame.Scene.InputEnabled = false;
        frame.Scene.Child("Location").Add(new LocationServiceManager());
        return frame.Scene.Child("Game").Add(new GameManager { retryLoading = frame.PopUps.RetryLoading });
    }

    public static void InstallBindings(Binder bind)
    {
        bind.InScene<GameManagerProvider, GameManager>();
        bind.InScene<AmPmControllerProvider, AmPmController>();
        bind.InScene<SpeechControllerProvider, SpeechController>();
        bind.InScene<CheckControllerProvider, CheckController>();
        bind.InScene<CheckActionControllerProvider, CheckActionController>();
        bind.InScene<LocationServiceManagerProvider, LocationServiceManager>();
        bind.NewPlain<LocationRepositoryProvider, DeviceLocationRepository>();
        bind.NewPlain<LoginBonusManagerProvider, LoginBonusManager>();
        bind.NewPlain<SelectRosenManagerProvider, SelectRosenManager>();
        bind.NewPlain<ApologyTicketManagerProvider, ApologyTicketManager>();
        bind.NewPlain<ChangeDateManagerProvider, ChangeDateManager>();
    }

    private static void BuildLamps(Node mapObjects)
    {
        var track = mapObjects.Round(Palette.Card).Shadowed().At(Anchor.TopLeft, Metrics.Margin, -208).Row(4, 8);
        // Each call of Lamp adds a child to the row, so the order of these initializers is the
        // order of the lamps.
        track.Add(new AmPmController { amOn = Lamp("午前"), pmOn = Lamp("午後") });

        Node Lamp(string name)
        {
            var style = TextStyles.Note.Centered;
            var lamp = track.Child(name).Sized(88, 46);
            lamp.Text(name, style.In(Palette.SecondaryAccent)).Fill();
            // The lit face repeats the label in other colors and covers the dim one. Only this
            // face is returned, so switching it off uncovers the dim label beneath.
            var lit = lamp.Round(Palette.Attention).Fill().Inactive();
            lit.Text(name, style.In(Palette.Base)).Fill();
            return lit.Node;
        }
    }
}
