namespace Mivolane.Host.Driving;

// Fingers, and the phone's switches. Positions are screen units from the top left; each touch runs one frame.
public sealed partial class GameDriver
{
    // The game samples the position once a second.
    private const double SamplingSeconds = 1.1;

    /// <exception cref="DriverException">No such button can be reached now.</exception>
    public void Tap(string nameOrLabel) =>
        Tap(See().FindButton(nameOrLabel) ?? throw Failure($"No button {nameOrLabel} can be tapped."));

    public void Tap(ButtonView button) => Tap(button.X, button.Y);

    public void Tap(float x, float y)
    {
        Down(x, y);
        Up();
    }

    /// <summary>Waits until the button can be reached and has stopped moving, then taps it.</summary>
    public void TapWhenReady(string nameOrLabel, double limit = DefaultLimit)
    {
        ButtonView? button = null;
        bool HoldsStill(ScreenView screen)
        {
            var before = button;
            button = screen.FindButton(nameOrLabel);
            return button is not null
                && before?.Button == button.Button
                && (before.X, before.Y) == (button.X, button.Y);
        }

        WaitFor(HoldsStill, limit, $"the button {nameOrLabel}");
        Tap(button!);
    }

    public void Down(float x, float y, int finger = 0) => Touch(() => Loop.Input.Down(finger, FromTopLeft(x, y)));

    public void Move(float x, float y, int finger = 0) => Touch(() => Loop.Input.Move(finger, FromTopLeft(x, y)));

    public void Up(int finger = 0) => Touch(() => Loop.Input.Up(finger));

    /// <summary>Steps away from the user are positive: they scroll towards the top, or zoom in.</summary>
    public void Wheel(float x, float y, float steps) => Touch(() => Loop.Input.Wheel(FromTopLeft(x, y), steps));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Down(from.X, from.Y);
        for (var frame = 1; frame <= frames; frame++)
        {
            var point = Vector2.Lerp(from, to, (float)frame / frames);
            Move(point.X, point.Y);
        }
        Up();
    }

    /// <summary>Into the text field that was tapped last.</summary>
    public void Type(string text) => Invoke(() => Loop.Keyboard.Type(text));

    /// <summary>Travels at the train's pace, and stays until the game has seen the new position.</summary>
    public void Ride(int stationId)
    {
        Session.Traveller.RideTo(Session.Traveller.Map.Station(stationId));
        if (Loop.Frame > 0)
            Step(SamplingSeconds);
    }

    /// <summary>Jumps there without time passing. The game takes up to a second to notice.</summary>
    public void Locate(double lat, double lng) => Session.Traveller.JumpTo(new Place(lat, lng));

    /// <summary>Moves the wall clock on, without running frames.</summary>
    public void MoveClock(TimeSpan time) => Session.Clock.MoveOn(time);

    public void SetNetwork(bool isOn) => Session.Device.Connection.IsOn = isOn;

    /// <summary>Switches the network off whenever a request whose function or path holds this text goes out.</summary>
    public void LoseNetworkAt(string target) =>
        _wiretap.Sending += request =>
        {
            if (request.Contains(target))
                SetNetwork(false);
        };

    public void SetLocation(bool isOn) => Session.Device.Location.IsOn = isOn;

    public void Background() => Invoke(() => Loop.SetPaused(true));

    public void Foreground() => Invoke(() => Loop.SetPaused(false));

    /// <summary>Spoils the next request whose function name or path contains the target.</summary>
    public void Fail(string target, Fault fault) => _wiretap.Spoil(target, fault);

    /// <summary>Forgets the faults that no request has met yet.</summary>
    public void CallOffFaults() => _wiretap.CallOff();

    private void Touch(Action input)
    {
        input();
        StepFrames();
    }

    private Vector2 FromTopLeft(float x, float y) => new(x, Loop.ScreenSize.Y - y);
}
