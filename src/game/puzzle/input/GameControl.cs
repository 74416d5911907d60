namespace Zemble.Puzzle;

/// <summary>A way of choosing letters: the tap tiles or the wheel.</summary>
public interface GameControl
{
    void Active();

    void Deactive();

    /// <summary>Takes a new level and hides all letters.</summary>
    void SetData(LevelData? data);

    void ReleaseAll();

    /// <summary>Shows the letters unselected; <paramref name="rdLetter"/> carries Zazavu's count.</summary>
    void ShowLetter(List<char> lst, char rdLetter);

    /// <summary>Lets only this letter take touches.</summary>
    void TargetLetter(string letter);

    void UntargetLetter();

    /// <summary>The world position of the first such letter, or zero.</summary>
    Vector2 FindLetter(string letter);

    void UpdateRandomLetter();

    void PauseGame();

    void ResumeGame();

    void EndGame();
}
