/*
 * Builds the debug menu's panel as four cards in a scrolling body and connects its controls to a
 * DebugMenu. The controls are created first, since the component requires them, and the buttons
 * are bound afterwards, since their handlers are the component's methods. Nodes appear in the
 * order in which they are added, so the order of statements here, even inside the object
 * initializer, is the order on screen. The small helpers at the end each add one kind of row and
 * return the part that the caller still needs.
 */
using System.Globalization;

namespace Mivolane.Game.Shell.Debug;

/// <summary>The template "Debug/DebugMenu". It leaves the menu button and the menu's footer within reach.</summary>
public static class DebugMenuLayout
{
    private static readonly TextStyle Small = TextStyles.Strong.Sized(24);

    public static Node Build(Node parent) => parent.Instantiate("Debug/DebugMenu", BuildPanel);

    private static Node BuildPanel(Node root)
    {
        // Taken over the whole panel, so that taps between the controls do not reach what lies
        // behind.
        root.Fill(new Edges(12, 196, 12, 164)).BlockingInput();
        root.Add(new Box { Color = Palette.Card2, Radius = Metrics.CardRadius }).Shadowed().Bordered(Palette.Base);
        // The 96 at the bottom keep the cards clear of the Close button, which is anchored there.
        var cards = root.Child("Body").Fill(new Edges(0, 6, 0, 96)).CardScroll(top: 20).Content;

        // The facts come first, since the console lies over the top of the panel.
        var facts = Section(cards, "Build");
        var replays = Section(cards, "Replay");
        var tools = Section(cards, "Tools");
        var switches = Section(cards, "Settings");

        // These three rows are made before the component so that their fields can go into it and
        // their buttons can follow the fields.
        var line = Line(replays, "Line id");
        var position = Line(switches, "Lat, Lng");
        var timeout = Line(switches, "Time-out (s)");
        // Filled only at the end, but created now to hold its place above the player switch.
        var toolButtons = tools.Child("Buttons").Grid(2, 12);
        var reveal = Switch(tools, "Generate players");
        var players = tools.Child("GeneratePlayer").Row(12);
        // The initializers run from top to bottom, and each call adds a row or a control. Swapping
        // two lines swaps them on screen too, for example Lat and Lng.
        var menu = root.Add(
            new DebugMenu
            {
                rosenIdInput = Field(line, "LineId", "68"),
                latInput = Field(position, "Lat"),
                lngInput = Field(position, "Lng"),
                timeoutText = Field(timeout, "Timeout"),
                fakeGpsToggle = Switch(switches, "Fake GPS"),
                forceLoginBonus = Switch(switches, "Force login bonus"),
                dropdown = Line(switches, "App version").Selector(Versions()).Flex(),
                generatePlayerCount = Field(players, "PlayerCount", "30"),
                generateCurrent = players.Text("", Small.Centered).Flex(2),
                generatePlayerButton = players.PrimaryButton("Generate").Sized(190, 66),
                sdkVersionText = Fact(facts, "System"),
                memorySizeText = Fact(facts, "Memory"),
                editorVersionText = Fact(facts, "Engine"),
                mivolaneVersionText = Fact(facts, "Version"),
                mivolaneVersionDateText = Fact(facts, "Date"),
            }
        );

        line.SmallButton("Flash").Width(140).OnClick(menu.OnClickFlashButton);
        position.SmallButton("Set").Width(110).OnClick(menu.SetFakeLatLng);
        timeout.SmallButton("Set").Width(110).OnClick(menu.OnClickSetTimeout);
        // Saves the version on each change of the selection, without a separate button.
        menu.dropdown.Changed += menu.ChangeAppVersion;
        menu.generatePlayerButton.OnClick(menu.GeneratePlayer);
        // The switch shows or hides the whole player row, which the menu's Start hides at first.
        reveal.ValueChanged += menu.ShowGeneratePlayer;
        AddReplayButtons(replays.Child("Buttons").Grid(3, 12), menu);
        AddToolButtons(toolButtons, menu);
        root.SmallButton("Close").At(Anchor.Bottom, 0, 16).OnClick(menu.CloseDebugMenu);
        return root;
    }

    private static void AddReplayButtons(Node grid, DebugMenu menu)
    {
        grid.SmallButton("Die").OnClick(menu.DiceAnimation);
        grid.SmallButton("New day").OnClick(menu.ReWipeAnimation);
        grid.SmallButton("Retry error").OnClick(menu.ShowRetryErrorPopUp);
    }

    private static void AddToolButtons(Node grid, DebugMenu menu)
    {
        grid.SmallButton("Console").OnClick(menu.ConsoleViewFlag);
        grid.SmallButton("Log maintenance").OnClick(menu.GetMaintenanceJson);
        grid.SmallButton("Reset pop-ups").OnClick(menu.ApologyInit);
        grid.SmallButton("Reset read marks").OnClick(menu.InfoAndFanInit);
        grid.SmallButton("Send event").OnClick(menu.SendFirebaseOnlyKey);
        grid.SmallButton("Send with values").OnClick(menu.SendFirebaseDictionaryValues);
        grid.SmallButton("Back to host app").OnClick(menu.HideWindow);
    }

    /// <summary>
    /// Index 0 must stand for FirstVersion, as the menu converts by adding or subtracting it. The +
    /// 1 includes both ends: from 1 to 7 gives 7 entries.
    /// </summary>
    private static List<string> Versions() =>
        [
            .. Enumerable
                .Range(DebugMenu.FirstVersion, DebugMenu.LastVersion - DebugMenu.FirstVersion + 1)
                .Select(version => version.ToString(CultureInfo.InvariantCulture)),
        ];

    private static Node Section(Node cards, string title)
    {
        // Returns the card's node with the title already in it, so rows added later fall below the
        // title.
        var card = cards.Card().Column(10, new Edges(24, 16, 24, 20));
        card.Text(title, Small.In(Palette.Primary));
        return card.Node;
    }

    private static Node Line(Node section, string name)
    {
        var line = section.Child(name).Row(12);
        // A fixed caption width makes the fields and values of all rows start at the same place.
        line.Text(name, Small).Width(150);
        return line;
    }

    private static TextField Field(Node line, string role, string text = "")
    {
        var field = line.TextField().Flex();
        (field.Role, field.Text) = (role, text);
        return field;
    }

    private static Toggle Switch(Node section, string name)
    {
        var line = section.Child(name).Row();
        // The caption takes the spare width, which pushes the toggle to the end of the row.
        line.Text(name, Small).Flex();
        var toggle = line.Switch();
        toggle.Role = name;
        return toggle;
    }

    /// <summary>
    /// Starts empty; the menu's Start writes the value.
    /// </summary>
    private static Label Fact(Node section, string name) => Line(section, name).Text("", TextStyles.Caption).Flex();
}
