in vec4 ownColor;
in vec4 coat;
in vec2 texturePoint;
in vec3 surfaceNormal;
in vec3 toEye;
in float shine;

uniform sampler2D picture;
uniform vec3 toSun;
uniform vec3 sunColor;
uniform float ambient;
uniform vec3 toGlint;
uniform vec3 fogColor;
uniform vec2 fogRange;

// Multiplied by its alpha.
out vec4 pixel;

// Shade leans to violet rather than grey, which keeps candy colours clean.
const vec3 SHADE = vec3(0.60, 0.58, 0.70);
const vec3 SUNLIT = vec3(0.45, 0.47, 0.35);
const float EDGE_PIXELS = 2.2;

vec3 daylight(vec3 n)
{
    return SHADE * ambient + SUNLIT * sunColor * smoothstep(-0.35, 1.0, dot(n, toSun));
}

vec3 lit(vec3 albedo, vec3 n, vec3 v)
{
    float glint = smoothstep(0.90, 1.0, dot(n, normalize(toGlint + v)));
    return mix(albedo * daylight(n), vec3(1.0), min(glint * glint * glint * shine * 0.8, 1.0));
}

vec3 jelly(vec3 albedo, vec3 n, vec3 v)
{
    float facing = clamp(dot(n, v), 0.0, 1.0);
    float grazing = 1.0 - facing;
    float towardsLight = dot(n, toGlint);
    float bare = 1.0 - coat.a;

    // Thick jelly is richer in colour, not greyer.
    vec3 deep = albedo * mix(albedo, vec3(1.0), 0.55) * 0.86;
    vec3 pale = mix(albedo, vec3(1.0, 1.0, 0.9), 0.42 * bare);
    vec3 body = mix(deep, albedo, smoothstep(-0.25, 0.7, towardsLight));
    body = mix(body, pale, smoothstep(0.62, 1.05, towardsLight));
    body *= mix(daylight(n), vec3(1.0), 0.7);

    // Matte paint is how faces are drawn, and eyes must stay bright on the shaded side.
    body = mix(body, albedo, coat.a * max(0.7 - shine, 0.0));

    // Light that entered at the top gathers inside the far side.
    float glow = smoothstep(-0.35, 0.35, -towardsLight) * smoothstep(0.12, 0.5, grazing);
    vec3 bright = min(albedo * 1.14 + vec3(0.13, 0.13, 0.05) * bare, 1.0);
    float rim = smoothstep(0.42, 0.72, grazing);
    body = mix(body, bright, max(glow * 0.8 * bare, rim * 0.6));

    // Farther out than a mirror would have it, which keeps it off the face.
    float mirrored = dot(n, normalize(toGlint + 0.4 * v));
    float soft = fwidth(mirrored) + 0.002;
    float glint = smoothstep(0.988 - soft, 0.988 + soft, mirrored) * 0.8 + smoothstep(0.90, 1.0, mirrored) * 0.16;
    body = mix(body, vec3(1.0), min(glint * shine, 1.0));

    // The square of the facing falls evenly to nothing at the outline, which gives the distance to it in pixels.
    float inside = facing * facing;
    float pixelsInside = inside / max(length(vec2(dFdx(inside), dFdy(inside))), 1e-5);
    float edge = smoothstep(-0.8, 0.8, EDGE_PIXELS - pixelsInside) * smoothstep(0.25, 0.5, grazing);

    // On a large slime the line thickens, or the corners of the mesh would break it up.
    edge = max(edge, smoothstep(0.68, 0.78, grazing));
    return mix(body, deep * vec3(0.62, 0.62, 0.7), edge * 0.9);
}

// Clear in the middle and bright at the rim. The far wall is milky, which sets off whatever floats inside.
vec4 bubble(vec3 tint, float film, vec3 n, vec3 v)
{
    if (!gl_FrontFacing)
        return vec4(mix(tint, vec3(1.0), 0.6), film);

    float grazing = 1.0 - clamp(dot(n, v), 0.0, 1.0);
    float glint = smoothstep(0.984, 0.989, dot(n, normalize(toGlint + 0.3 * v)));
    float white = max(glint, smoothstep(0.6, 0.7, grazing));
    return vec4(mix(tint, vec3(1.0), white), max(smoothstep(0.15, 0.8, grazing), white * 0.9));
}

void main()
{
    vec3 albedo = ownColor.rgb + coat.rgb;
    float cover = 1.0;
#ifdef TEXTURED
    vec4 texel = texture(picture, texturePoint);
    albedo = ownColor.rgb * texel.rgb + coat.rgb * texel.a;
    cover = texel.a;
#endif

    vec3 n = normalize(surfaceNormal), v = normalize(toEye);
    float share = 1.0;
#ifdef BALL
    float outwards = length(surfaceNormal);
    n = surfaceNormal / max(outwards, 1.0) + v * sqrt(max(1.0 - outwards * outwards, 0.0));
    share = clamp((1.0 - outwards) / length(dFdx(surfaceNormal)) + 0.5, 0.0, 1.0);
#endif

#if defined(LIT) || defined(JELLY)
#ifdef TRANSPARENT
    n = gl_FrontFacing ? n : -n;
    albedo /= max(cover, 1e-3);
#endif
#ifdef JELLY
    albedo = jelly(albedo, n, v);
#else
    albedo = lit(albedo, n, v);
#endif
#ifdef TRANSPARENT
    albedo = min(albedo, 1.0) * cover;
#endif
#endif

#ifdef FOGGED
    float haze = clamp((length(toEye) - fogRange.x) / (fogRange.y - fogRange.x), 0.0, 1.0);
    albedo = mix(albedo, fogColor * cover, haze);
#endif

#if defined(BUBBLE)
    vec4 film = bubble(albedo, ownColor.a, n, v);
    pixel = vec4(film.rgb, 1.0) * film.a;
#elif defined(TRANSPARENT)
    pixel = vec4(albedo, cover) * clamp(ownColor.a, 0.0, 1.0);
#else
    // The alpha of a ball says what share of the pixel's samples it covers.
    pixel = vec4(albedo, share);
#endif
}
