namespace MoreGame.UI;

/// <summary>Something that shows one of its pages on request, as page dots ask when one is tapped.</summary>
public interface IPage
{
    void ShowPage(int index);
}
