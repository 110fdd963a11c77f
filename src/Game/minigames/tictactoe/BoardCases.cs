/// <summary>A list of named boards that cases can be added to and removed from by id.</summary>
public class BoardCases : MonoBehaviour
{
    public List<Board> allCases = new();

    /// <summary>Appends a new empty board with the id.</summary>
    public void AddCase(string id) => allCases.Add(new Board(id));

    /// <summary>Removes the first board with the id; an unknown id changes nothing.</summary>
    public void DeleteCase(string id)
    {
        int at = allCases.FindIndex(b => b.IDCase == id);
        if (at >= 0) allCases.RemoveAt(at);
    }
}
