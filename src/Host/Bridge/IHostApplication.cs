namespace NUVAK;

/// <summary>The application the game runs inside. It answers numbered actions with one text parameter through three
/// classes of its own, and talks back by sending named messages to the object "_NVLibraryHost_".</summary>
public interface IHostApplication
{
    /// <summary>The main bridge class: an action with no answer.</summary>
    void CallActionVoid(int action, string param);

    /// <summary>The main bridge class: an action answered later by a "Native_Callback" message carrying the tag.</summary>
    void CallActionVoidCallback(int action, int callbackTag, string param);

    /// <summary>The main bridge class: an action answered at once with a text, or none.</summary>
    string? CallActionReturnString(int action, string param);

    /// <summary>The channel class: channel switches, language and notch (actions 1000 to 1502).</summary>
    string? ChannelCallReturnString(int action, string param);

    /// <summary>The advert class (actions 2000 and 2100).</summary>
    void AdCallVoid(int action, string param);
}
