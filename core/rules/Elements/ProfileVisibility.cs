namespace Tovrin.DelvoraCore.Elements;

/// <summary>Who may see a profile; travels by name, as "PUBLIC" or "PRIVATE".</summary>
public enum ProfileVisibility
{
    PUBLIC = 0,
    PRIVATE = 1,
}
