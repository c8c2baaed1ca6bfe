/// <summary>How far a tutorial step has come. It never goes back.</summary>
public enum TutorialState
{
    Inactive = 0,
    Active = 1,
    Completed = 2,
}
