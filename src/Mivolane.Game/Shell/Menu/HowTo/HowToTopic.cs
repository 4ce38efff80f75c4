namespace Mivolane.Game.Shell.Menu.HowTo;

/// <summary>A topic as the data file "howto" has it.</summary>
public sealed class HowToTopic
{
    public string Title { get; set; } = "";

    /// <summary>The sprite on its button.</summary>
    public string Icon { get; set; } = "";
    public List<HowToSection> Sections { get; set; } = [];

    /// <summary>The titles of the topics that it links to.</summary>
    public List<string> See { get; set; } = [];
}

/// <summary>One card of a topic's page.</summary>
public sealed class HowToSection
{
    public string Heading { get; set; } = "";
    public string? Picture { get; set; }
    public string Text { get; set; } = "";

    /// <summary>A small table below the text.</summary>
    public Dictionary<string, string> Facts { get; set; } = [];

    /// <summary>The caption of the button that scrolls to it.</summary>
    public string? Jump { get; set; }
}
