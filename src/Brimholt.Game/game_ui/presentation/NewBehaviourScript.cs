/// <summary>A blank component that templates may name. It does nothing.</summary>
public sealed class NewBehaviourScript : Component;
