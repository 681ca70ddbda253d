/// <summary>Where a run stands.</summary>
public enum GameState
{
    Intro = 0,
    InGame = 1,
    GameOver = 2,
    Pause = 3,
}
