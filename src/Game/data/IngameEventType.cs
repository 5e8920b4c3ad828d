/// <summary>The steps of a run.</summary>
public enum IngameEventType
{
    NoInternetConnect = 0,
    StartGame = 1,
    LoseGame = 2,
    StartEndgame = 3,
    FinishEndgame = 4,
    RestartGame = 5,
}
