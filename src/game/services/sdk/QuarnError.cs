namespace com.harlox.quarn.plugin;

/// <summary>Result codes: the device's above <see cref="SDK_ERROR_OFFSET"/>, the server's below.</summary>
public static class QuarnError
{
    // General
    public const int SDK_INTERNAL_ERROR = -1;
    public const int NO_ERROR = 1;

    // Service
    public const int INVALID_SERVICE = 90001;
    public const int INVALID_PARTNER = 90002;

    // Game account
    public const int GAMEACCOUNT_REGISTRATION_FAILED = 90101;
    public const int GAMEACCOUNT_STATUS_LOG_REGISTRATION_FAILED = 90102;
    public const int GAMEACCOUNT_STATUS_CHANGE_FAILED = 90103;
    public const int THERE_IS_NO_DATA_OF_GAMEACCOUNT = 90104;
    public const int GAMEACCOUNT_PARTNER_CHANGE_FAILED = 90105;
    public const int BLOCK_LOG_REGISTRATION_FAILED = 90106;
    public const int BLOCK_FAILED = 90107;
    public const int BLOCK_CANCEL_LOG_REGISTRATION_FAILED = 90108;
    public const int BLOCK_CANCEL_FAILED = 90109;
    public const int PINID_GENERATION_FAILED = 90110;
    public const int PARTNERUSERID_ALREADY_EXISTS = 90111;
    public const int MULTI_LOGIN_AVAILABLE_LOAD = 90130;
    public const int MULTI_LOGIN_AVAILABLE_MERGE = 90131;
    public const int MULTI_LOGIN_ANOTHER_PARTNER_ALREADY_EXISTS = 90132;

    // Promotions and coupons
    public const int INVALID_PROMOTION = 90301;
    public const int USED_THIS_COUPON_ALREADY = 90302;
    public const int INVALID_COUPON = 90303;
    public const int COUPON_USE_LOG_REGISTRATION_FAILED = 90304;
    public const int PROMOTION_ALREADY_EXISTS = 90305;
    public const int PROMOTION_REGISTRATION_FAILED = 90306;
    public const int PROMOTION_LOG_REGISTRATION_FAILED = 90307;
    public const int INVALID_PROMOTION_STANDBY_OR_STOP_STATUS = 90308;
    public const int INVALID_CHANGE_PROMOTION_STATUS = 90309;
    public const int INVALID_PROMOTION_START_AND_END_DATE = 90310;
    public const int PROMOTION_CHANGE_FAILED = 90311;
    public const int INVALID_PROMOTION_IN_PROGRESS_STATUS = 90312;
    public const int PROMOTION_DELETE_FAILED = 90313;
    public const int REWARDPRODUCT_ALREADY_EXISTS = 90314;
    public const int REWARDPRODUCT_REGISTRATION_FAILED = 90315;
    public const int REWARDPRODUCT_LOG_REGISTRATION_FAILED = 90316;
    public const int INVALID_REWARDPRODUCT = 90317;
    public const int REWARDPRODUCT_CHANGE_FAILED = 90318;
    public const int REWARDPRODUCT_DELETE_FAILED = 90319;
    public const int INVALID_PROMOTION_STANDBY_STATUS = 90320;
    public const int INVALID_COUPON_ISSUE_COUNT = 90321;
    public const int INVALID_COUPON_CONFIGURATION = 90322;
    public const int NOT_ENOUGH_SERIAL_COUNT = 90323;
    public const int COUPON_CONFIGURATION_LOG_REGISTRATION_FAILED = 90324;
    public const int COUPON_CONFIGURATION_CHANGE_FAILED = 90325;
    public const int COUPON_GROUP_REGISTRATION_FAILED = 90326;
    public const int COUPON_GROUP_LOG_REGISTRATION_FAILED = 90327;
    public const int COUPON_GROUP_PRODUCT_REGISTRATION_FAILED = 90328;
    public const int PROMOTION_COUPON_ALREADY_EXIST = 90329;
    public const int COUPON_GROUP_CHANGE_FAILED = 90330;
    public const int USER_LIMIT_COUNT_EXCEEDED = 90331;
    public const int USE_COUPON_COUNT_CHANGE_FAILED = 90332;

    // Push
    public const int PUSH_REGISTRATION_FAILED = 90401;
    public const int PUSH_LOG_REGISTRATION_FAILED = 90402;
    public const int PUSH_NOTIFICATION_REGISTRATION_FAILED = 90403;
    public const int PUSH_NOTIFICATION_LOG_REGISTRATION_FAILED = 90404;
    public const int PUSH_DELETE_FAILED = 90405;
    public const int PUSH_CANCEL_FAILED = 90406;
    public const int PUSH_CHANGE_FAILED = 90407;

    // Notices, banners and application settings
    public const int NOTICE_REGISTRATION_FAILED = 90501;
    public const int NOTICE_LOG_REGISTRATION_FAILED = 90502;
    public const int INVALID_NOTICE = 90503;
    public const int NOTICE_CHANGE_FAILED = 90504;
    public const int IN_PROGRESS_BANNER_NOT_EXISTS = 90505;
    public const int NOTICE_DELETE_FAILED = 90506;
    public const int BANNER_REGISTRATION_FAILED = 90507;
    public const int BANNER_LOG_REGISTRATION_FAILED = 90508;
    public const int INVALID_BANNER = 90509;
    public const int BANNER_DELETE_FAILED = 90510;
    public const int BANNER_CHANGE_FAILED = 90511;
    public const int NOTICE_TYPE_REGISTRATION_FAILED = 90512;
    public const int NOTICE_TYPE_LOG_REGISTRATION_FAILED = 90513;
    public const int INVALID_NOTICE_TYPE = 90514;
    public const int NOTICE_TYPE_CHANGE_FAILED = 90515;
    public const int APP_BASIC_INFORMATION_ALREADY_EXISTS = 90516;
    public const int APP_BASIC_INFORMATION_REGISTRATION_FAILED = 90517;
    public const int APP_BASIC_INFORMATION_CHANGE_FAILED = 90518;
    public const int APP_CONFIG_INFORMATION_ALREADY_EXISTS = 90519;
    public const int APP_CONFIG_LOG_REGISTRATION_FAILED = 90520;
    public const int APP_CONFIG_REGISTRATION_FAILED = 90521;
    public const int APP_CONFIG_CHANGE_FAILED = 90522;
    public const int INVALID_APP_CONFIG_INFORMATION = 90523;
    public const int APP_BASIC_INFORMATION_LOG_REGISTRATION_FAILED = 90524;
    public const int APP_STATUS_LOG_REGISTRATION_FAILED = 90525;
    public const int APP_STATUS_REGISTRATION_FAILED = 90526;
    public const int APP_STATUS_CHANGE_FAILED = 90527;
    public const int APP_STATUS_INFORMATION_ALREADY_EXISTS = 90528;

    // The device: general
    public const int SDK_ERROR_OFFSET = 100000;
    public const int SDK_CONFIG_FAILED = 100101;
    public const int SDK_INVALID_HTTPSTATUS = 100102;
    public const int SDK_INTERNAL_EXCEPTION = 100103;
    public const int SDK_PARSE_ERROR = 100104;
    public const int SDK_NETWORK_ERROR = 100105;
    public const int SDK_NOT_AVAILABLE_URL = 100106;
    public const int SDK_ALREADY_INITIALIZED = 100107;
    public const int SDK_PARAMETER_ERROR = 100108;
    public const int SDK_NOT_INITIALIZED = 100109;
    public const int SDK_NO_LOGIN = 100110;

    // The device: signing in through another provider
    public const int SDK_3RDPARTY_AUTH_FAILED = 100201;
    public const int SDK_3RDPARTY_AUTH_CANCEL = 100202;
    public const int SDK_3RDPARTY_AUTH_INVALID_USERINFO = 100203;
    public const int SDK_3RDPARTY_AUTH_NO_AUTOLOGIN = 100204;
    public const int SDK_3RDPARTY_AUTH_NOT_AVAILABLE = 100205;
    public const int SDK_3RDPARTY_AUTH_EXCEPTION = 100206;
    public const int SDK_3RDPARTY_AUTH_NEED_LOGIN_POPUP = 100207;
    public const int SDK_3RDPARTY_AUTH_ALREADY_LOGIN = 100208;

    // The device: web pages
    public const int SDK_CONTENTS_USER_CANCEL = 100401;
    public const int SDK_CONTENTS_EXCEPTION = 100402;

    // The device: push
    public const int SDK_PUSH_REGISTRATION_FAILED = 100501;
    public const int SDK_PUSH_UPDATE_FAILED = 100502;
    public const int SDK_PUSH_NO_PUSHINFO = 100503;
    public const int SDK_PUSH_CANCEL_FAILED = 100504;
    public const int SDK_PUSH_NOT_EXIST = 100505;
    public const int SDK_PUSH_PENDING = 100506;

    // The device: game services
    public const int SDK_GOOGLE_PGS_CONNECTION_CANCEL = 100601;
    public const int SDK_GOOGLE_PGS_CONNECTION_FAIL = 100602;
    public const int SDK_APPLE_GS_CONNECTION_CANCEL = 100603;
    public const int SDK_APPLE_GS_CONNECTION_FAILED = 100604;
    public const int SDK_APPLE_GS_LEADBOARD_SCORE_SUBMIT_FAILED = 100605;
    public const int SDK_APPLE_GS_ACHIEVEMENT_REPORTING_FAILED = 100606;
    public const int SDK_APPLE_GS_RESET_ACHIEVEMENTS_FAILED = 100607;
}
