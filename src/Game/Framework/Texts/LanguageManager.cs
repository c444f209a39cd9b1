using System.Globalization;

namespace Sugarsail.Game;

public enum LanguageEventEnum
{
    /// <summary>The argument is the language that was asked for.</summary>
    LanguageChange,
}

/// <summary>
/// Turns an identifier into the text that the player sees: either a <see cref="LanguageENKey"/>, or a key of the form
/// "module/identifier" that is looked up in the typed tables of the device's language.
/// </summary>
public static class LanguageManager
{
    private const string ConfigName = "LanguageConfig";
    private const string DefaultLanguageKey = "DefaultLanguage";
    private const string LanguagesKey = "languageFields";
    private const string ModulesKey = "Module";
    private const string TablePrefix = "LangData_";
    private const string TextColumn = "value";

    /// <summary>The language last asked for, whether or not it has tables.</summary>
    public static SystemLanguage s_currentLanguage => State.Current;

    private static Languages State => Stage.State<Languages>();

    public static string GetTextByKey(LanguageENKey key) => DataLanguageEN.Instance.GetContentByKeyAndType(key, LanguageENType.CN);

    /// <summary>The text with a number in place of every "@".</summary>
    public static string GetTextByKey(LanguageENKey key, int number) => GetTextByKey(key).Replace("@", Invariant.Text(number));

    /// <summary>A bad key or a missing text gives an error text, so that the fault shows on screen.</summary>
    public static string? GetContentByKey(string? key, params object[] arguments)
    {
        if (string.IsNullOrEmpty(key))
            return "Error : key is null";
        int lastSlash = key.LastIndexOf('/');
        if (lastSlash >= 0)
            return GetContent(key[..lastSlash].Replace('/', '_'), key[(lastSlash + 1)..], arguments);
        Logger.Error("多语言key格式错误 ：" + key);
        return "Error : format is error！";
    }

    /// <summary>The text with the arguments in place of "{0}", "{1}" and so on; developers see it framed in brackets.</summary>
    public static string? GetContent(string module, string identifier, params object[] arguments)
    {
        Init();
        if (!State.Tables.TryGetValue(module, out var table) || !table.TryGetValue(identifier, out var row))
        {
            Logger.Error($"Dont find language moduleName:->{module}<- contentID: ->{identifier}<-");
            return $"Dont find language : ->{identifier}<-";
        }
        if (row.GetString(TextColumn) is not { } text)
            return null;
        for (int i = 0; i < arguments.Length; i++)
            text = text.Replace($"{{{i}}}", Convert.ToString(arguments[i], CultureInfo.InvariantCulture));
        if (ApplicationManager.appMode == AppMode.Developing)
            return $"[{text}]";
        return text;
    }

    /// <summary>Loads the configuration and the device's language, once.</summary>
    public static void Init()
    {
        if (State.IsInit)
            return;
        State.IsInit = true;
        Logger.Info("当前语言: " + App.Language);
        LoadConfig();
        SetLanguage(App.Language);
    }

    public static void LoadConfig()
    {
        var config = ConfigManager.GetData(ConfigName);
        State.Default = config[DefaultLanguageKey].GetEnum<SystemLanguage>();
        State.Available = config[LanguagesKey].GetStringArray();
        State.Modules = config[ModulesKey].GetStringArray();
    }

    /// <summary>Switches to a language; one without tables shows the default language.</summary>
    public static void SetLanguage(SystemLanguage language)
    {
        State.Current = language;
        Loadlanguage(State.Available.Contains(language.ToString()) ? language : State.Default);
        GlobalEvent.DispatchEvent(LanguageEventEnum.LanguageChange, language);
    }

    public static void Loadlanguage(SystemLanguage language)
    {
        State.Tables.Clear();
        foreach (string module in State.Modules)
            State.Tables[module] = DataManager.GetData($"{TablePrefix}{language}_{module}");
    }

    private sealed class Languages
    {
        public readonly Dictionary<string, DataTable> Tables = [];
        public string[] Available = [];
        public string[] Modules = [];
        public SystemLanguage Default;
        public SystemLanguage Current;
        public bool IsInit;
    }
}
