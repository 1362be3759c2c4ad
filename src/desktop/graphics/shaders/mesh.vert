// Light is worked out here, a vertex at a time: on a software renderer it is pixels that cost.
layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aNormal;
layout(location = 4) in vec3 aBones;  // bone, other bone, the other's share
layout(location = 5) in mat4 aModel;
layout(location = 9) in vec4 aTint;

#ifdef SKINNED
layout(std140) uniform Skeleton { mat4 uBones[64]; };
#endif

uniform sampler2D uTexture;
uniform vec4 uBlob;      // position, 1 / radius
uniform vec2 uBlobFall;  // 1 / reach, strength

out vec4 vColor;
out vec2 vUv;
out float vHaze;
out vec3 vSunlight;
out vec3 vShadow;
out vec4 vBlob;
out vec3 vNormal;
out vec3 vToEye;

void main()
{
    mat4 model = aModel;
#ifdef SKINNED
    model *= uBones[int(aBones.x)] * (1.0 - aBones.z) + uBones[int(aBones.y)] * aBones.z;
#endif
    vec4 world = model * vec4(aPosition, 1.0);

#ifdef DEPTH_ONLY
    gl_Position = uSunViewProjection * world;
#else
    gl_Position = uViewProjection * world;
    vUv = aUv;
    vColor = aColor * aTint;
    vColor.rgb *= vColor.a;
#ifdef PALETTE
    vColor *= textureLod(uTexture, aUv, 0.0);
#endif
    float distance = dot(world.xyz - uEye.xyz, uAhead.xyz);
    vHaze = clamp((distance - uHazeRange.x) * uHazeRange.y, 0.0, 1.0) * uHazeColor.a * uSurface.x;

#ifdef LIT
    // The cofactors keep normals true under squash and stretch.
    vec3 x = model[0].xyz, y = model[1].xyz, z = model[2].xyz;
    vec3 normal = normalize(mat3(cross(y, z), cross(z, x), cross(x, y)) * aNormal) * sign(dot(x, cross(y, z)));

    // Sunlight wraps a little way round matt paint, and well round varnished toys, whose faces must read from any side.
    float wrap = uSurface.y > 0.0 ? 0.9 : 0.15;
    vSunlight = vColor.rgb * uSun.rgb * max((dot(normal, uToSun.xyz) + wrap) / (1.0 + wrap), 0.0);
    vColor.rgb *= mix(uGround.rgb, uSky.rgb, normal.y * 0.5 + 0.5);
    vNormal = normal;
    vToEye = normalize(mix(-uAhead.xyz, uEye.xyz - world.xyz, uEye.w));
    vBlob = vec4((world.xz - uBlob.xz) * uBlob.w, (uBlob.y - world.y) * uBlobFall.x, clamp(normal.y * 2.0, 0.0, 1.0) * uBlobFall.y);
#ifdef SHADOWED
    // Stepping out along the normal keeps a surface from shadowing itself.
    vShadow = (uSunViewProjection * (world + vec4(normal * 0.07, 0.0))).xyz * 0.5 + 0.5;
#else
    vColor.rgb += vSunlight;
#endif
#endif
#endif
}
