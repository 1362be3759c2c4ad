namespace Quorvantelis.Game;

/// <summary>The game's fixed configuration, the player's options and the current volumes.</summary>
public static partial class Setting
{
    /// <summary>The save format's version.</summary>
    public const int m_version = 166;

    /// <summary>The time scale of normal play. Clips and particles divide their speed by it to keep their authored pace.</summary>
    public const float m_game_time_Scale = 0.825f;

    /// <summary>Physics steps a second.</summary>
    public const int m_fixed_time_delta = 30;
    public const int m_target_framerate_default = 60;
    public const int m_target_framerate_low_spec = 30;
    public const float m_scene_fade_time = 0.3f;
    public const float m_vibration_delay = 0.15f;
    public const float m_volume_music_defualt = 0.3f;

    public const string m_user_data_name = ".quorvantelis.dat";
    public const string m_cloud_save_name = "quorvantelis.dat";
    public const string m_base_path_font = "Font/";
    public const string m_base_path_sfx = "Sound/Fx/";
    public const string m_base_path_music = "Sound/Music/";
    public const string m_base_path_vfx = "Effect/";
    public const string m_base_path_actor = "Actor/";
    public const string m_base_path_avatar = "Avatar/";
    public const string m_base_path_bgscroll = "BgScroll/";
    public const string m_base_path_playground = "Playground/";
    public const string m_base_path_trap = "Trap/";
    public const string m_base_path_item = "Item/";
    public const string m_base_path_actor_customize = "ActorCustomize/";

    public static readonly Color m_eyecatch_color = Color.Black;

    // Switches for developers: the game itself never changes them.
    public static bool m_low_spec_resolusion_limit = true;
    public static bool m_quick_quit;
    public static bool m_use_custom_parts_preload;
    public static bool m_use_notification = true;
    public static bool m_use_sfx_3d;

    /// <summary>The 3D blend when 3D sound is on; otherwise the widest stereo pan.</summary>
    public static float m_sfx_spatial;

    /// <summary>The distance along the course that gives the widest pan.</summary>
    public static float m_sfx_pan_dist = 2;
    public static float m_sfx_min_dist = 30;
    public static float m_sfx_max_dist = 50;

    public static readonly int m_layer_ground = Layers.Named("Ground");
    public static readonly int m_layer_wall = Layers.Named("Wall");
    public static readonly int m_layer_trigger = Layers.Named("Trigger");
    public static readonly int m_layer_player = Layers.Named("Player");
    public static readonly int m_layer_block = Layers.Named("Block");

    // The player's options, which are saved with the game.
    public static SystemLanguage m_language = SystemLanguage.English;
    public static bool m_conserve_battery;
    public static bool m_use_shadow;
    public static bool m_use_sfx = true;
    public static bool m_use_music = true;
    public static bool m_use_vibration;
    public static bool m_swap_controls;

    // Screens turn these up and down as they come and go.
    public static float m_volume_fx = 1;
    public static float m_volume_ui = 1;
    public static float m_volume_music = m_volume_music_defualt;

    public static Deployment m_deployment = new();

    // Content reads the tables with no game running, while it is baked.
    static Setting() => BuildBalanceTables();

    /// <summary>Where the save file lies.</summary>
    public static string m_user_data_path => $"{Files.Data.Folder}/{m_user_data_name}";

    public static string m_app_url => m_deployment.StorePage;

    public static string m_app_web_url => m_deployment.WebPage;

    public static string m_app_url_wendle_moor => m_deployment.OtherGamePage;

    public static string m_fan_page => m_deployment.FanPage;

    public static string m_terms_of_services => m_deployment.TermsOfUse;

    public static string m_privacy_policy => m_deployment.PrivacyPolicy;

    /// <summary>Builds the tables and gives the options and volumes their defaults for this device.</summary>
    public static void Initialize(Deployment deployment)
    {
        m_deployment = deployment;
        BuildBalanceTables();
        m_language = L10NSystem.DefaultLanguage();
        m_android_api_level = Device.Current.ApiLevel;
        DetectResolution();
        m_use_shadow = GetDefaultShadowOption();
        m_use_vibration = Device.Current.CanVibrate;
        TuningOtherDevice();

        m_conserve_battery = m_swap_controls = false;
        m_use_sfx = m_use_music = true;
        m_volume_fx = m_volume_ui = 1;
        m_volume_music = m_volume_music_defualt;
    }
}
