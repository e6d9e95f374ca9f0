namespace Tumelin.Engine.Platform;

public interface IShareSheet
{
    /// <summary>Offers the text to other apps and returns at once; the report comes later, on the frame loop.</summary>
    void Share(string subject, string text, Action<ShareReport> report);
}

/// <summary>How a share ended and which app took the text, in the share sheet's own words.</summary>
public readonly record struct ShareReport(string Result, string Target);
