// PENDING chapters
namespace Zemble.Home;

public sealed partial class PopupNewChapter : SingletonPopup<PopupNewChapter>
{
    public void Show(bool isChapterClear, int foodIndex, int chapterId) => GameManager.Existing?.PlayGame();
}
