/*
 * Offers two buttons that move the phone's clock on to noon or midnight. DevicePanel adds the card
 * only when the clock can be moved.
 */
using Mivolane.Host.Phone;

namespace Mivolane.Desktop.Panel;

/// <summary>Skips to the two moments of the day at which the game has something new.</summary>
internal sealed class WaitCard(DeviceClock clock) : Component
{
    protected override void OnAttach()
    {
        Node.Column(12, new Edges(24, 20, 24, 24));
        this.Text("Wait until the next", PanelStyle.Note);
        var buttons = this.Child("Buttons").Row(16);
        AddButton(buttons, "Noon", "sun", hour: 12);
        AddButton(buttons, "Midnight", "moon", hour: 0);
    }

    private void AddButton(Node row, string name, string icon, int hour)
    {
        // The hour is passed along with the click, so one handler serves both buttons.
        var button = row.PanelButton().Flex().OnClick(WaitUntilHour, hour);
        button.PanelIcon(icon, 40, Palette.Attention);
        button.Text(name, PanelStyle.Strong);
    }

    private void WaitUntilHour(int hour) => clock.MoveOnTo(hour);
}
