namespace NUVAK;

/// <summary>A promoted game: its icon key, which names the channels it is promoted on, and its link.</summary>
public sealed class keyValuePair
{
    public string key = "";
    public string value = "";
}
