/// <summary>How a run ended.</summary>
public enum GameOutcome
{
    Victory = 0,
    Defeat = 1,
    Undefined = 2,
}
