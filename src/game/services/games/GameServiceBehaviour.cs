namespace Jigsaw.GameService;

/// <summary>Runs the game service's delayed actions.</summary>
public sealed class GameServiceBehaviour : Component
{
    protected override void OnCreate() => SceneObject.SurviveSceneLoads();
}
