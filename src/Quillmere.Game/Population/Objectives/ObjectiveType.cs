namespace Marrowfen;

public enum ObjectiveType
{
    /// <summary>Stay in a zone.</summary>
    Time = 0,

    /// <summary>Collect, open or take something.</summary>
    Count = 1,
    Go = 2,
    Speak = 3,
    Kill = 4,
}
