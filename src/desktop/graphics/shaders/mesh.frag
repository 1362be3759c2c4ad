uniform sampler2D uTexture;
uniform sampler2DShadow uShadowMap;

in vec4 vColor;
in vec2 vUv;
in float vHaze;
in vec3 vSunlight;
in vec3 vShadow;
in vec4 vBlob;
in vec3 vNormal;
in vec3 vToEye;

out vec4 color;

float sunVisible()
{
    // Three filtered taps in a triangle soften the edge about as well as four in a square.
    return (texture(uShadowMap, vShadow + vec3(1.0, 0.3, 0.0) * uToSun.w)
        + texture(uShadowMap, vShadow + vec3(-0.75, 0.75, 0.0) * uToSun.w)
        + texture(uShadowMap, vShadow + vec3(-0.25, -1.0, 0.0) * uToSun.w)) / 3.0;
}

void main()
{
#ifndef DEPTH_ONLY
    color = vColor;
    float sun = 1.0;
#ifdef SHADOWED
    sun = sunVisible();
    color.rgb += vSunlight * sun;
#endif
#ifdef TEXTURED
    color *= texture(uTexture, vUv);
#endif
#ifdef BLOB
    float inside = float(vBlob.z > 0.0 && vBlob.z < 1.0) * smoothstep(1.0, 0.1, dot(vBlob.xy, vBlob.xy));
    color.rgb *= 1.0 - inside * vBlob.w * vec3(1.0, 0.93, 0.75);
#endif
#ifdef GLOSSY
    vec3 normal = normalize(vNormal);
    float highlight = smoothstep(0.93, 1.0, dot(normal, normalize(uToSun.xyz + vToEye)));
    float rim = 1.0 - abs(dot(normal, vToEye));
    vec3 shine = highlight * highlight * sun * uSun.rgb * 0.7 + rim * rim * rim * uSky.w * uSky.rgb;
    color.rgb += shine * uSurface.y * color.a;
#endif
#ifdef TONED
    color.rgb = toned(color.rgb);
#endif
#ifdef HAZY
    color.rgb = mix(color.rgb, uHazeColor.rgb * color.a, vHaze);
#endif
#endif
}
