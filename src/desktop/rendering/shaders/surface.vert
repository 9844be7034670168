layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 paint;
layout(location = 4) in vec2 glossAndOpacity;
layout(location = 5) in vec4 toWorldX;
layout(location = 6) in vec4 toWorldY;
layout(location = 7) in vec4 toWorldZ;
layout(location = 8) in vec4 tint;
layout(location = 9) in mat4x3 blendShapes;

uniform mat4 worldToClip;
uniform vec3 eye;
uniform vec3 cameraUp;
uniform vec4 color;
uniform vec4 blendShares;
uniform vec2 tiling;
uniform float gloss;
uniform float pullToEye;

out vec4 ownColor;
out vec4 coat;
out vec2 texturePoint;
out vec3 surfaceNormal;
out vec3 toEye;
out float shine;

const float ROOM_FOR_EDGE = 1.08;

void main()
{
    vec4 local = vec4(position, 1.0);
#ifdef BLEND_SHAPES
    local.xyz += blendShapes * blendShares;
#endif
    vec3 world = vec3(dot(toWorldX, local), dot(toWorldY, local), dot(toWorldZ, local));
    toEye = eye - world;

#ifdef BALL
    // Only the part of the normal that lies across the square. The rest is worked out for each pixel.
    vec3 right = normalize(cross(toEye, cameraUp)), up = normalize(cross(right, toEye));
    surfaceNormal = (right * sign(uv.x) + up * sign(uv.y)) * ROOM_FOR_EDGE;

    // It stands at the near side of the ball, which therefore stays round for longer as it sinks into the ground.
    float radius = abs(uv.x) * length(toWorldX.xyz);
    world = mix(world + surfaceNormal * radius, eye, radius / length(toEye));
#else
    // The cofactors turn a normal correctly under a squashed scale too.
    vec3 x = toWorldX.xyz, y = toWorldY.xyz, z = toWorldZ.xyz;
    surfaceNormal = normalize(normal * mat3(cross(y, z), cross(z, x), cross(x, y)));
#endif

    gl_Position = worldToClip * vec4(mix(world, eye, pullToEye), 1.0);
    texturePoint = uv * tiling;
    shine = gloss * glossAndOpacity.x;

    ownColor = vec4(color.rgb * (1.0 - paint.a), color.a * glossAndOpacity.y) * tint;
    coat = vec4(paint.rgb * paint.a * tint.rgb, paint.a);
}
