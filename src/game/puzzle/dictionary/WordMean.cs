namespace Zemble.Puzzle;

/// <summary>A word and its definitions.</summary>
public sealed class WordMean
{
    public string word = "";
    public List<WordData> datas = [];

    /// <summary>The definitions as numbered rich text.</summary>
    public override string ToString() =>
        string.Concat(datas.Select((data, i) => $"<b>{i + 1}. ({data.partOfSpeech})</b>\n\n{data.text}\n\n"));
}

/// <summary>One definition of a word.</summary>
public sealed class WordData
{
    public string partOfSpeech = "";
    public string text = "";
}
