namespace Localization.Interfaces;

/// <summary>Puts back the language saved from an earlier run; its assets load with the board, so nothing is asked first.</summary>
public interface ILanguageRestore
{
    Task RestoreLanguage(SystemLanguage language);
}
