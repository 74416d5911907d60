// PENDING board
namespace Zemble.Puzzle;

/// <summary>Drives the dictionary button and its new-word badge; the game screen builds both and sets them here.</summary>
public sealed partial class DictionaryNotification : SingletonComponent<DictionaryNotification>
{
    public Image? imgNoti;
    public Button? btnDictObj;
    public void Recheck() { }
}
