namespace Yorbline.Imaging.Text;

/// <summary>Finds the places in a paragraph where a new line may begin.</summary>
internal interface IBreakFinder
{
    /// <summary>Indices in the text, rising, after which a line may end; the text's length is always the last.</summary>
    List<int> Find(string paragraph);
}
